using Quillfable.Engine.Rendering;
using EngineTexture = Quillfable.Engine.Rendering.Texture2D;

namespace Quillfable.Desktop.Rendering;

/// <summary>
/// Copies textures made ahead (the next level's art and text, a dialog read ahead) to the GPU a few
/// at a time in frames with time to spare, so the frame that first shows them does not upload them
/// all at once. Their copies are kept as if drawn then, and go like any other when not drawn for a while.
/// </summary>
internal sealed class GpuPreloader
{
    private readonly List<EngineTexture> _ahead = new();

    /// <summary>Copies up to <paramref name="count"/> textures made ahead that have no GPU copy yet.</summary>
    public void Preload(GpuTextureCache cache, int count)
    {
        _ahead.Clear();
        ArtLibrary.CollectMadeAhead(_ahead);
        TextRasterizer.CollectMadeAhead(_ahead);
        foreach (var texture in _ahead)
        {
            if (count == 0) return;
            if (cache.Holds(texture)) continue;
            cache.Preload(texture);
            count--;
        }
    }
}
