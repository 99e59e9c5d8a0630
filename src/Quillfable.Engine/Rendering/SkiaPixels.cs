using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>Moves pixels between Skia (top row first, premultiplied on canvases) and
/// <see cref="Texture2D"/> (bottom row first, straight alpha).</summary>
internal static class SkiaPixels
{
    public static SKImageInfo StraightInfo(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A transparent premultiplied surface to draw art or text into.</summary>
    public static SKSurface CreateSurface(int width, int height) =>
        SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul))
        ?? throw new InvalidOperationException($"Skia could not create a {width}x{height} surface");

    /// <summary>Reads the surface back into a new texture, flipping rows so row 0 is the bottom.</summary>
    public static Texture2D ToTexture(SKSurface surface, int width, int height, string name)
    {
        using var straight = new SKBitmap(StraightInfo(width, height));
        if (!surface.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes, 0, 0))
            throw new InvalidOperationException("Skia could not read back the surface");
        var texture = new Texture2D(width, height, name);
        CopyFlipped(straight.GetPixelSpan(), texture.RawPixels, width, height);
        return texture;
    }

    /// <summary>The texture's pixels with the top row first, as Skia and PNG files expect.</summary>
    public static byte[] TopDown(Texture2D texture)
    {
        var topDown = new byte[texture.Width * texture.Height * 4];
        CopyFlipped(texture.RawPixels, topDown, texture.Width, texture.Height);
        return topDown;
    }

    public static void CopyFlipped(ReadOnlySpan<byte> source, Span<byte> target, int width, int height)
    {
        int stride = width * 4;
        for (int row = 0; row < height; row++)
            source.Slice(row * stride, stride).CopyTo(target.Slice((height - 1 - row) * stride, stride));
    }
}
