namespace Quillfable.Game.Geometry;

public static partial class MyUtils
{
    /// <summary>
    /// A new <paramref name="targetWidth"/> × <paramref name="targetHeight"/> texture resampled
    /// bilinearly from <paramref name="source"/>, each pixel sampled at its lower-left corner; the
    /// pixels are published once, at the end.
    /// </summary>
    public static Texture2D ScaleTexture2D(Texture2D source, int targetWidth, int targetHeight)
    {
        var result = new Texture2D(targetWidth, targetHeight, source.Name + " (scaled)");
        int width = result.Width, height = result.Height;
        for (int i = 0; i < height; i++)
        {
            for (int j = 0; j < width; j++)
                result.SetPixel(j, i, SampleBilinear(source, (float)j / width, (float)i / height));
        }
        result.Apply();
        return result;
    }

    // Texel centres sit at half-texel offsets; coordinates outside the texture clamp to its edge.
    private static Color SampleBilinear(Texture2D texture, float u, float v)
    {
        float x = u * texture.Width - 0.5f;
        float y = v * texture.Height - 0.5f;
        int x0 = (int)MathF.Floor(x), y0 = (int)MathF.Floor(y);
        float fx = x - x0, fy = y - y0;
        var bottom = Color.Lerp(Texel(texture, x0, y0), Texel(texture, x0 + 1, y0), fx);
        var top = Color.Lerp(Texel(texture, x0, y0 + 1), Texel(texture, x0 + 1, y0 + 1), fx);
        return Color.Lerp(bottom, top, fy);
    }

    private static Color Texel(Texture2D texture, int x, int y) =>
        texture.GetPixel(Math.Clamp(x, 0, texture.Width - 1), Math.Clamp(y, 0, texture.Height - 1));
}
