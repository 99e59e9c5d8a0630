using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.UI;

/// <summary>A nine-slice rounded rectangle: <see cref="Border"/> texels per side stay unstretched; the
/// shape itself starts <see cref="Margin"/> texels inside the texture's edge (room for a blur).</summary>
internal sealed record RoundedTexture(Texture2D Texture, int Border, int Margin);
