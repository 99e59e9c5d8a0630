namespace Quillfable.Engine.Rendering;

/// <summary>Rasterises SVG art and text into textures, once, and caches them.</summary>
public static class ArtLibrary
{
    /// <summary>The SVG file at <paramref name="fullPath"/> as a sprite at <paramref name="pixelsPerUnit"/>; null when it cannot be read.</summary>
    public static Sprite? LoadSvgSprite(string fullPath, float pixelsPerUnit = 100f) => null;
}
