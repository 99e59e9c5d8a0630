using System.Numerics;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// One textured quad to draw: the <paramref name="Source"/> region of <paramref name="Texture"/>
/// (texel space, row 0 at the bottom) mapped by <paramref name="ToScreen"/> to screen pixels
/// (origin top-left, y down), tinted by <paramref name="Tint"/>.
/// </summary>
public readonly record struct DrawItem(Texture2D Texture, RectInt Source, Matrix3x2 ToScreen, Color Tint);
