namespace Quillfable.Game.Feedback;

/// <summary>
/// The small pictures of the feedback overlays, drawn straight into pixels in the game's palette
/// (dark brown outline, bright fills). Each call makes a fresh texture; the caller owns it.
/// </summary>
public static class FeedbackArt
{
    public static readonly Color Outline = Rgb(0x3A, 0x2E, 0x2B);
    public static readonly Color Coral = Rgb(0xFF, 0x7A, 0x59);
    public static readonly Color Sun = Rgb(0xFF, 0xC9, 0x3C);
    public static readonly Color Leaf = Rgb(0x6C, 0xC5, 0x51);
    public static readonly Color Stone = Rgb(0x9A, 0xA0, 0xA6);
    public static readonly Color Cream = Rgb(0xFF, 0xF6, 0xE5);
    public static readonly Color ErrorRed = Rgb(0xE5, 0x3B, 0x3B);

    private const float PixelsPerUnit = 100f;

    /// <summary>A ring lit clockwise from the top up to <paramref name="fill"/> (0 to 1).</summary>
    public static void DrawRing(Texture2D texture, float fill, Color lit, Color unlit)
    {
        int size = texture.Width;
        float r = size / 2f, outer = r - 2f, width = size * 0.16f, inner = outer - width;
        float mid = (outer + inner) / 2f;
        Paint(texture, (x, y) =>
        {
            float dx = x - r, dy = y - r;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            float band = width / 2f - MathF.Abs(d - mid);
            if (band < -3f) return Color.Clear;
            // Clockwise from twelve o'clock, with row 0 at the bottom.
            float turn = (MathF.Atan2(dx, dy) / (2f * MathF.PI) + 1f) % 1f;
            var fillColor = turn <= fill ? lit : unlit;
            return Layer(band, fillColor);
        });
    }

    /// <summary>A short red cross with a dark outline.</summary>
    public static Texture2D Cross(int size)
    {
        var texture = new Texture2D(size, size, "feedback cross");
        float a = size * 0.22f, b = size * 0.78f, half = size * 0.09f;
        Paint(texture, (x, y) =>
        {
            float d = MathF.Min(Segment(x, y, a, a, b, b), Segment(x, y, a, b, b, a));
            return Layer(half - d, ErrorRed);
        });
        return texture;
    }

    /// <summary>A disc of one colour with the dark outline: the ground of a numbered mark.</summary>
    public static Texture2D Disc(int size, Color fill)
    {
        var texture = new Texture2D(size, size, "feedback disc");
        float r = size / 2f, disc = r - 3f;
        Paint(texture, (x, y) =>
        {
            float dx = x - r, dy = y - r;
            return Layer(disc - MathF.Sqrt(dx * dx + dy * dy), fill);
        });
        return texture;
    }

    /// <summary>A leaf-green disc with a white tick: the mark of a counted tap.</summary>
    public static Texture2D Tick(int size)
    {
        var texture = new Texture2D(size, size, "feedback tick");
        float r = size / 2f, disc = r - 3f, half = size * 0.07f;
        Paint(texture, (x, y) =>
        {
            float dx = x - r, dy = y - r;
            float inside = disc - MathF.Sqrt(dx * dx + dy * dy);
            if (inside < -3f) return Color.Clear;
            var ground = Layer(inside, Leaf);
            float tick = MathF.Min(
                Segment(x, y, size * 0.28f, size * 0.52f, size * 0.44f, size * 0.34f),
                Segment(x, y, size * 0.44f, size * 0.34f, size * 0.74f, size * 0.68f));
            return Over(ground, Color.White.WithAlpha(Math.Clamp(half - tick + 0.5f, 0f, 1f)));
        });
        return texture;
    }

    public static Sprite ToSprite(Texture2D texture) => Sprite.Whole(texture, PixelsPerUnit);

    /// <summary>Fill inside, a 4 px dark outline around it, anti-aliased at both edges.</summary>
    private static Color Layer(float inside, Color fill)
    {
        const float border = 4f;
        float outlineAlpha = Math.Clamp(inside + border + 0.5f, 0f, 1f);
        float fillAlpha = Math.Clamp(inside + 0.5f, 0f, 1f);
        if (outlineAlpha <= 0f) return Color.Clear;
        return Over(Outline.WithAlpha(outlineAlpha), fill.WithAlpha(fillAlpha));
    }

    private static Color Over(Color under, Color over)
    {
        float a = over.A + under.A * (1f - over.A);
        if (a <= 0f) return Color.Clear;
        return new Color(
            (over.R * over.A + under.R * under.A * (1f - over.A)) / a,
            (over.G * over.A + under.G * under.A * (1f - over.A)) / a,
            (over.B * over.A + under.B * under.A * (1f - over.A)) / a,
            a);
    }

    private static float Segment(float px, float py, float ax, float ay, float bx, float by)
    {
        float vx = bx - ax, vy = by - ay, wx = px - ax, wy = py - ay;
        float t = Math.Clamp((wx * vx + wy * vy) / (vx * vx + vy * vy), 0f, 1f);
        float dx = wx - t * vx, dy = wy - t * vy;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    // Straight into the raw bytes with one dirty mark: the hold ring repaints while it fills.
    private static void Paint(Texture2D texture, Func<float, float, Color> pixel)
    {
        var bytes = texture.RawPixels;
        for (int y = 0; y < texture.Height; y++)
        for (int x = 0; x < texture.Width; x++)
        {
            uint v = pixel(x + 0.5f, y + 0.5f).ToRgba32();
            int i = (y * texture.Width + x) * 4;
            bytes[i] = (byte)(v >> 24);
            bytes[i + 1] = (byte)(v >> 16);
            bytes[i + 2] = (byte)(v >> 8);
            bytes[i + 3] = (byte)v;
        }
        texture.MarkDirty(0, 0, texture.Width, texture.Height);
        texture.Apply();
    }

    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
