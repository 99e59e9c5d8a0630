using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>PNG encoding of textures (screenshots, snapshots, tests).</summary>
public static class TexturePng
{
    public static byte[] Encode(Texture2D texture)
    {
        var topDown = SkiaPixels.TopDown(texture);
        using var image = SKImage.FromPixelCopy(SkiaPixels.StraightInfo(texture.Width, texture.Height), topDown, texture.Width * 4)
            ?? throw new InvalidOperationException("Skia could not wrap the texture's pixels");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("Skia could not encode the PNG");
        return data.ToArray();
    }

    /// <summary>The PNG as a texture (row 0 at the bottom), or null when the bytes are not an image.</summary>
    public static Texture2D? Decode(byte[] png, string name = "png")
    {
        using var codec = SKCodec.Create(new SKMemoryStream(png));
        if (codec is null) return null;
        var info = SkiaPixels.StraightInfo(codec.Info.Width, codec.Info.Height);
        using var bitmap = SKBitmap.Decode(codec, info);
        if (bitmap is null) return null;
        var texture = new Texture2D(info.Width, info.Height, name);
        SkiaPixels.CopyFlipped(bitmap.GetPixelSpan(), texture.RawPixels, info.Width, info.Height);
        return texture;
    }
}
