using Quillfable.Engine;
using EngineTexture = Quillfable.Engine.Rendering.Texture2D;

namespace Quillfable.Desktop.Rendering;

/// <summary>
/// The little phone of the pose icon, front and back, drawn into engine textures once. The front's
/// glass carries an arrow to the phone's top, so the icon turned upside down reads as such.
/// </summary>
public static class PhoneArt
{
    public const int Width = 32;
    public const int Height = 56;

    private static readonly Color Body = new(0.16f, 0.18f, 0.24f);
    private static readonly Color Glass = new(0.58f, 0.82f, 0.96f);
    private static readonly Color Lens = new(0.45f, 0.48f, 0.55f);
    private static readonly Color Arrow = new(0.22f, 0.47f, 0.70f);

    public static EngineTexture Front()
    {
        var t = Canvas("phone front");
        Fill(t, (x, y) => RoundedRect(x, y, 3, 7, Width - 3, Height - 7, 2), Glass);
        Fill(t, (x, y) => RoundedRect(x, y, 12, Height - 5, Width - 12, Height - 3.5f, 0.75f), Lens);
        Fill(t, (x, y) => Circle(x, y, Width / 2f, 3.5f, 1.6f), Lens);
        // Rows count up from the bottom (the home button's row is 3.5).
        Fill(t, (x, y) => Triangle(x, y, Width / 2f, Height - 14f, 9f, Height - 25f, Width - 9f, Height - 25f), Arrow);
        Fill(t, (x, y) => RoundedRect(x, y, Width / 2f - 2.5f, 16f, Width / 2f + 2.5f, Height - 24f, 1f), Arrow);
        t.Apply();
        return t;
    }

    public static EngineTexture Back()
    {
        var t = Canvas("phone back");
        Fill(t, (x, y) => Circle(x, y, 8, Height - 8, 3.2f), Lens);
        Fill(t, (x, y) => Circle(x, y, Width / 2f, Height / 2f, 4f), new Color(0.26f, 0.29f, 0.36f));
        t.Apply();
        return t;
    }

    private static EngineTexture Canvas(string name)
    {
        var t = new EngineTexture(Width, Height, name);
        // The half-pixel inset gives the outermost pixels along the straight sides a coverage of
        // 0.5.
        Fill(t, (x, y) => RoundedRect(x, y, 0.5f, 0.5f, Width - 0.5f, Height - 0.5f, 6), Body);
        return t;
    }

    /// <summary>Paints <paramref name="color"/> over the texture with the coverage the shape gives each pixel centre.</summary>
    private static void Fill(EngineTexture t, Func<float, float, float> coverage, Color color)
    {
        for (int y = 0; y < t.Height; y++)
            for (int x = 0; x < t.Width; x++)
            {
                float c = coverage(x + 0.5f, y + 0.5f);
                if (c <= 0f) continue;
                var under = t.GetPixel(x, y);
                float a = c * color.A;
                // Colours are stored unpremultiplied, so the weighted sum is divided by the
                // resulting alpha, and zero alpha is handled apart to avoid dividing by zero. An
                // opaque colour at coverage 0.5 over an opaque pixel gives the average of both.
                float outA = a + under.A * (1f - a);
                var mixed = outA <= 0f
                    ? Color.Clear
                    : new Color(
                        (color.R * a + under.R * under.A * (1f - a)) / outA,
                        (color.G * a + under.G * under.A * (1f - a)) / outA,
                        (color.B * a + under.B * under.A * (1f - a)) / outA,
                        outA);
                t.SetPixel(x, y, mixed);
            }
    }

    private static float RoundedRect(float x, float y, float x0, float y0, float x1, float y1, float radius)
    {
        // Clamping finds the nearest point of the rectangle shrunk by the radius. Each side must
        // be at least twice the radius, or Math.Clamp throws.
        float cx = Math.Clamp(x, x0 + radius, x1 - radius), cy = Math.Clamp(y, y0 + radius, y1 - radius);
        float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;
        return Math.Clamp(0.5f - d, 0f, 1f);
    }

    /// <summary>Coverage of the triangle a-b-c (any winding), softened over about a pixel at its edges.</summary>
    private static float Triangle(float x, float y, float ax, float ay, float bx, float by, float cx, float cy)
    {
        float sign = (bx - ax) * (cy - ay) - (by - ay) * (cx - ax) >= 0 ? 1f : -1f;
        float inside = sign * EdgeDistance(x, y, ax, ay, bx, by);
        inside = MathF.Min(inside, sign * EdgeDistance(x, y, bx, by, cx, cy));
        inside = MathF.Min(inside, sign * EdgeDistance(x, y, cx, cy, ax, ay));
        return Math.Clamp(0.5f + inside, 0f, 1f);
    }

    // Signed distance from (x, y) to the line through the edge; its sign says the side.
    private static float EdgeDistance(float x, float y, float x0, float y0, float x1, float y1)
    {
        float dx = x1 - x0, dy = y1 - y0;
        return (dx * (y - y0) - dy * (x - x0)) / MathF.Sqrt(dx * dx + dy * dy);
    }

    private static float Circle(float x, float y, float cx, float cy, float radius)
    {
        float d = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - radius;
        // Coverage falls from 1 to 0 across one pixel centred on the edge.
        return Math.Clamp(0.5f - d, 0f, 1f);
    }
}
