using System.Numerics;
using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Services;
using SkiaSharp;
using Svg.Skia;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Rasterises SVG art and text into textures, once, and caches them. World sizes always follow the
/// nominal pixels per unit (an SVG of 200 px is 2 units at 100 px per unit); <see cref="RasterScale"/>
/// only multiplies the pixel density of the textures, so a large window can show crisp art.
/// The cache lives as long as the process and is shared by every runtime in it.
/// </summary>
public static class ArtLibrary
{
    private static readonly Dictionary<(string Path, float PixelsPerUnit, float Scale), Sprite?> SvgCache = new();
    private static readonly object Gate = new();

    /// <summary>
    /// Pixel density factor for textures the current run makes from now on (1 at the 750×1334 design
    /// size; 1 outside any run).
    /// </summary>
    public static float RasterScale
    {
        get => Runtime.CurrentOrNull?.RasterScale ?? 1f;
        set => Runtime.Current.RasterScale = value;
    }

    /// <summary>Rasterised SVG sprites kept, and the bytes of their pixels (diagnostics).</summary>
    public static int CachedCount
    {
        get { lock (Gate) return SvgCache.Count; }
    }

    public static long CachedBytes
    {
        get { lock (Gate) return SvgCache.Values.Sum(s => s is null ? 0L : 4L * s.Texture.Width * s.Texture.Height); }
    }

    /// <summary>The SVG file at <paramref name="fullPath"/> as a sprite at <paramref name="pixelsPerUnit"/>; null when it cannot be read.</summary>
    public static Sprite? LoadSvgSprite(string fullPath, float pixelsPerUnit = 100f)
    {
        var key = (fullPath, pixelsPerUnit, RasterScale);
        lock (Gate)
        {
            if (SvgCache.TryGetValue(key, out var cached)) return cached;
            var sprite = RasteriseSvg(fullPath, pixelsPerUnit, key.Item3);
            SvgCache[key] = sprite;
            return sprite;
        }
    }

    /// <summary>A sprite showing <paramref name="text"/> (a character or word drawn as an object), pivot centred.</summary>
    public static Sprite CreateTextSprite(string text, TextStyle style, float pixelsPerUnit = 100f)
    {
        float scale = RasterScale;
        var texture = TextRasterizer.Render(text, style, scale);
        return Sprite.Whole(texture, pixelsPerUnit * scale, text);
    }

    private static Sprite? RasteriseSvg(string fullPath, float pixelsPerUnit, float scale)
    {
        if (!File.Exists(fullPath))
        {
            Log.Error($"ArtLibrary: SVG not found: {fullPath}");
            return null;
        }
        try
        {
            FrameNotes.Note("svg");
            using var timed = StartupPhases.Measure("svg rasterising");
            using var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [BundledTypefaceProvider.Instance];
            var picture = svg.Load(fullPath);
            if (picture is null)
            {
                Log.Write($"ArtLibrary: SVG could not be read: {fullPath}");
                return null;
            }
            var bounds = picture.CullRect;
            if (bounds.Width <= 0 || bounds.Height <= 0)
            {
                Log.Write($"ArtLibrary: SVG has no size: {fullPath}");
                return null;
            }
            int width = Math.Max(1, (int)MathF.Ceiling(bounds.Width * scale));
            int height = Math.Max(1, (int)MathF.Ceiling(bounds.Height * scale));
            using var surface = SkiaPixels.CreateSurface(width, height);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
            var name = Path.GetFileNameWithoutExtension(fullPath);
            var texture = SkiaPixels.ToTexture(surface, width, height, name);
            // The texture is scaled to whole pixels; keep the world size exactly the SVG's pixel size.
            float density = pixelsPerUnit * width / bounds.Width;
            return new Sprite(texture, new RectInt(0, 0, width, height), new Vector2(0.5f, 0.5f), density, name);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Write($"ArtLibrary: SVG could not be read: {fullPath}: {e.Message}");
            return null;
        }
    }
}
