using System.Numerics;
using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Rendering.Svg;
using Quillfable.Engine.Services;
using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Rasterises SVG art and text into textures, once, and caches them. World sizes always follow the
/// nominal pixels per unit (an SVG of 200 px is 2 units at 100 px per unit); <see cref="RasterScale"/>
/// only multiplies the pixel density of the textures, so a large window can show crisp art.
/// The cache is shared by every runtime in the process; a level's art leaves it with the level
/// (<see cref="Release"/>). Rasterising runs outside the cache's lock, so art can be made ahead on
/// other threads (<see cref="Prefetch"/>) while the frame's thread takes what is ready or waits for
/// the one it needs.
/// </summary>
public static class ArtLibrary
{
    private static readonly Dictionary<(string Path, float PixelsPerUnit, float Scale), Lazy<Sprite?>> SvgCache = new();
    private static readonly object Gate = new();
    // Files made ahead and not yet asked for: a release does not drop them.
    private static readonly HashSet<string> Ahead = new(StringComparer.Ordinal);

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
        get
        {
            lock (Gate)
                return SvgCache.Values.Where(s => s.IsValueCreated).Sum(s => s.Value is { } v ? 4L * v.Texture.Width * v.Texture.Height : 0L);
        }
    }

    /// <summary>The SVG file at <paramref name="fullPath"/> as a sprite at <paramref name="pixelsPerUnit"/>; null when it cannot be read.</summary>
    public static Sprite? LoadSvgSprite(string fullPath, float pixelsPerUnit = 100f) =>
        Load(fullPath, pixelsPerUnit, RasterScale, claim: Runtime.CurrentOrNull?.Options.Rehearsal != true);

    private static Sprite? Load(string fullPath, float pixelsPerUnit, float scale, bool claim)
    {
        var key = (fullPath, pixelsPerUnit, scale);
        Lazy<Sprite?>? entry;
        lock (Gate)
        {
            if (claim) Ahead.Remove(fullPath);
            if (!SvgCache.TryGetValue(key, out entry))
            {
                entry = new Lazy<Sprite?>(() => RasteriseSvg(fullPath, pixelsPerUnit, scale), LazyThreadSafetyMode.ExecutionAndPublication);
                SvgCache[key] = entry;
            }
        }
        return entry.Value;
    }

    /// <summary>
    /// Starts rasterising these SVG files on the thread pool (at <paramref name="scale"/>, by default the
    /// current run's density), so that later loads find them made; the task ends when all are made.
    /// <paramref name="inOrder"/> makes them one after another on one thread, first file first (at
    /// start-up, when side by side they would only wait for each other's code to compile).
    /// </summary>
    public static Task Prefetch(IEnumerable<string> fullPaths, float pixelsPerUnit = 100f, float? scale = null, bool inOrder = false)
    {
        float density = scale ?? RasterScale;
        var paths = fullPaths.ToList();
        lock (Gate) Ahead.UnionWith(paths);
        if (inOrder) return Task.Run(() => paths.ForEach(path => Load(path, pixelsPerUnit, density, claim: false)));
        return Task.WhenAll(paths.Select(path => Task.Run(() => Load(path, pixelsPerUnit, density, claim: false))));
    }

    /// <summary>Adds the textures of art made ahead, ready and not yet asked for, to <paramref name="textures"/> (the window copies them to the GPU in quiet frames).</summary>
    public static void CollectMadeAhead(List<Texture2D> textures)
    {
        lock (Gate)
            foreach (var (key, entry) in SvgCache)
                if (entry.IsValueCreated && entry.Value is { } sprite && Ahead.Contains(key.Path)) textures.Add(sprite.Texture);
    }

    /// <summary>Forgets the art of these files (their level has gone) unless it was made ahead for what comes next.</summary>
    public static void Release(IReadOnlySet<string> fullPaths)
    {
        if (fullPaths.Count == 0) return;
        // A plain loop, as in TextRasterizer.ForgetUnused.
        lock (Gate)
            foreach (var entry in SvgCache)
                if (fullPaths.Contains(entry.Key.Path) && !Ahead.Contains(entry.Key.Path)) SvgCache.Remove(entry.Key);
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
            using var noted = FrameNotes.Measure("svg");
            using var timed = StartupPhases.Measure("svg rasterising");
            var art = SvgArt.Load(fullPath);
            if (art.Width <= 0 || art.Height <= 0)
            {
                Log.Write($"ArtLibrary: SVG has no size: {fullPath}");
                return null;
            }
            int width = Math.Max(1, (int)MathF.Ceiling(art.Width * scale));
            int height = Math.Max(1, (int)MathF.Ceiling(art.Height * scale));
            using var surface = SkiaPixels.CreateSurface(width, height);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / art.Width, height / art.Height);
            art.Draw(canvas);
            canvas.Flush();
            var name = Path.GetFileNameWithoutExtension(fullPath);
            var texture = SkiaPixels.ToTexture(surface, width, height, name);
            // The texture is scaled to whole pixels; keep the world size exactly the SVG's pixel size.
            float density = pixelsPerUnit * width / art.Width;
            return new Sprite(texture, new RectInt(0, 0, width, height), new Vector2(0.5f, 0.5f), density, name);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Write($"ArtLibrary: SVG could not be read: {fullPath}: {e.Message}");
            return null;
        }
    }
}
