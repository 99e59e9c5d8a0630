using Quillfable.Engine.Rendering;
using SkiaSharp;

namespace Quillfable.Engine.UI;

/// <summary>
/// The few textures the interface makes itself, drawn once and shared: a white texel for plain
/// fills, and white rounded rectangles (sharp or blurred for shadows) small enough to be stretched
/// as nine slices. They are keyed by screen pixels so corners stay crisp at any window size.
/// </summary>
internal sealed class UiTextures
{
    private readonly Dictionary<(int Radius, int Blur), RoundedTexture> _rounded = new();
    private Texture2D? _white;

    public Texture2D White => _white ??= MakeWhite();

    /// <summary>A rounded rectangle of the given corner radius, blurred by <paramref name="blur"/> pixels (0: sharp).</summary>
    public RoundedTexture Rounded(int radius, int blur)
    {
        radius = Math.Max(1, radius);
        blur = Math.Max(0, blur);
        if (!_rounded.TryGetValue((radius, blur), out var texture))
        {
            texture = MakeRounded(radius, blur);
            _rounded[(radius, blur)] = texture;
        }
        return texture;
    }

    private static Texture2D MakeWhite()
    {
        var texture = new Texture2D(1, 1, "ui-white");
        texture.SetPixel(0, 0, Color.White);
        texture.Apply();
        return texture;
    }

    // The shape sits inside a margin wide enough for the blur to fade out; beyond radius + margin the
    // rows and columns are uniform, which is what lets the middle slices stretch.
    private static RoundedTexture MakeRounded(int radius, int blur)
    {
        int margin = blur == 0 ? 0 : (int)MathF.Ceiling(blur * 1.5f);
        int border = radius + margin + 1;
        int size = 2 * border + 2;
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Fill })
        {
            canvas.Clear(SKColors.Transparent);
            if (blur > 0) paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2f);
            canvas.DrawRoundRect(new SKRect(margin, margin, size - margin, size - margin), radius, radius, paint);
            canvas.Flush();
        }

        var texture = new Texture2D(size, size, blur == 0 ? $"ui-rounded-{radius}" : $"ui-shadow-{radius}-{blur}");
        var source = bitmap.GetPixelSpan();
        var target = texture.RawPixels;
        for (int y = 0; y < size; y++)
        {
            // Skia's row 0 is the top; ours is the bottom. White premultiplied is (a, a, a, a): straight is (255, 255, 255, a).
            int from = (size - 1 - y) * size * 4, to = y * size * 4;
            for (int x = 0; x < size; x++)
            {
                byte alpha = source[from + x * 4 + 3];
                target[to + x * 4] = 255;
                target[to + x * 4 + 1] = 255;
                target[to + x * 4 + 2] = 255;
                target[to + x * 4 + 3] = alpha;
            }
        }
        texture.MarkDirty(0, 0, size, size);
        texture.Apply();
        return new RoundedTexture(texture, border, margin);
    }
}
