namespace Quillfable.Engine.Rendering;

/// <summary>Small textures the engine draws itself when content gives none, made once for the process.</summary>
internal static class BuiltInSprites
{
    private static readonly Lazy<Sprite> SoftDotSprite = new(() => MakeSoftDot(32));

    /// <summary>A white disc fading at its rim, 32 px (0.32 units): the default particle.</summary>
    public static Sprite SoftDot => SoftDotSprite.Value;

    private static Sprite MakeSoftDot(int size)
    {
        var texture = new Texture2D(size, size, "soft dot");
        var pixels = texture.RawPixels;
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float dx = x + 0.5f - r, dy = y + 0.5f - r;
            float d = MathF.Sqrt(dx * dx + dy * dy) / r;
            int i = (y * size + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = (byte)(255 * Math.Clamp((1f - d) * 2.5f, 0f, 1f));
        }
        return Sprite.Whole(texture);
    }
}
