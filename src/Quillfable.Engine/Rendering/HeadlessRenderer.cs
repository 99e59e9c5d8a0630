using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Draws draw lists with Skia on the CPU, the same way the desktop host draws them on the GPU, so tests
/// and reviews can look at any frame without a window. Each texture becomes a Skia image once and is
/// rebuilt only when its <see cref="Texture2D.Version"/> changes.
/// </summary>
public sealed class HeadlessRenderer : IDisposable
{
    private readonly Dictionary<Texture2D, (int Version, SKImage Image)> _images = new(ReferenceEqualityComparer.Instance);

    /// <summary>Builds the runtime's current frame and writes it as a PNG (folders created as needed).</summary>
    public static void Snapshot(Runtime runtime, string pngPath)
    {
        var list = new DrawList();
        DrawListBuilder.Build(runtime, list);
        using var renderer = new HeadlessRenderer();
        renderer.WritePng(list, pngPath);
    }

    public void WritePng(DrawList list, string pngPath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(pngPath));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllBytes(pngPath, EncodePng(list));
    }

    public byte[] EncodePng(DrawList list)
    {
        using var surface = Draw(list);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("Skia could not encode the PNG");
        return data.ToArray();
    }

    /// <summary>The frame as a texture (row 0 at the bottom), for tests that read pixels.</summary>
    public Texture2D RenderToTexture(DrawList list)
    {
        using var surface = Draw(list);
        return SkiaPixels.ToTexture(surface, Math.Max(1, list.ScreenWidth), Math.Max(1, list.ScreenHeight), "frame");
    }

    private SKSurface Draw(DrawList list)
    {
        int width = Math.Max(1, list.ScreenWidth), height = Math.Max(1, list.ScreenHeight);
        var surface = SkiaPixels.CreateSurface(width, height);
        var canvas = surface.Canvas;
        canvas.Clear(TextRasterizer.ToSkia(list.ClearColor));
        using var paint = new SKPaint { IsAntialias = true };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        foreach (var item in list.Items) DrawItem(canvas, paint, sampling, item);
        canvas.Flush();
        return surface;
    }

    // Images keep the texture's row order (row 0 first), so texel coordinates are image coordinates and
    // the item's matrix applies unchanged.
    private void DrawItem(SKCanvas canvas, SKPaint paint, SKSamplingOptions sampling, DrawItem item)
    {
        var m = item.ToScreen;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        using var tint = Tint(item.Tint);
        paint.ColorFilter = tint;
        var source = new SKRect(item.Source.X, item.Source.Y, item.Source.XMax, item.Source.YMax);
        canvas.DrawImage(ImageOf(item.Texture), source, source, sampling, paint);
        paint.ColorFilter = null;
        canvas.ResetMatrix();
    }

    private static SKColorFilter? Tint(Color c)
    {
        if (c == Color.White) return null;
        ReadOnlySpan<float> matrix =
        [
            c.R, 0, 0, 0, 0,
            0, c.G, 0, 0, 0,
            0, 0, c.B, 0, 0,
            0, 0, 0, c.A, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private SKImage ImageOf(Texture2D texture)
    {
        if (_images.TryGetValue(texture, out var entry) && entry.Version == texture.Version) return entry.Image;
        entry.Image?.Dispose();
        var info = SkiaPixels.StraightInfo(texture.Width, texture.Height);
        var image = SKImage.FromPixelCopy(info, texture.RawPixels, texture.Width * 4)
            ?? throw new InvalidOperationException($"Skia could not copy texture '{texture.Name}'");
        _images[texture] = (texture.Version, image);
        return image;
    }

    public void Dispose()
    {
        foreach (var (_, image) in _images.Values) image.Dispose();
        _images.Clear();
    }
}
