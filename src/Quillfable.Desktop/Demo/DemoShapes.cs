using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Demo;

/// <summary>Plain shapes for the demo when the content has no art.</summary>
public static class DemoShapes
{
    /// <summary>A white five-pointed star with a dark outline, 160 pixels across (1.6 units).</summary>
    public static Sprite Star()
    {
        const int size = 160;
        var texture = new Texture2D(size, size, "demo star");
        var centre = new Vector2(size / 2f);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = StarDistance(new Vector2(x + 0.5f, y + 0.5f) - centre, size * 0.46f);
                float fill = Math.Clamp(0.5f - d, 0f, 1f);
                float outline = Math.Clamp(0.5f - (d + 5f), 0f, 1f);
                if (fill <= 0f) continue;
                float shade = outline; // 1 inside, 0 in the outline band
                var ink = new Color(0.2f, 0.18f, 0.25f);
                texture.SetPixel(x, y, Color.Lerp(ink, Color.White, shade).WithAlpha(fill));
            }
        texture.Apply();
        return Sprite.Whole(texture);
    }

    /// <summary>Signed distance (negative inside) to a star of outer radius <paramref name="r"/>, point up.</summary>
    private static float StarDistance(Vector2 p, float r)
    {
        // Fold into one spike sector and measure against its edge.
        const float sector = MathF.PI / 5f;
        float angle = MathF.Atan2(p.X, p.Y);
        angle = MathF.Abs(((angle % (2 * sector)) + 2 * sector) % (2 * sector) - sector);
        var q = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * p.Length();
        var tip = new Vector2(0, r);
        var valley = new Vector2(MathF.Sin(sector), MathF.Cos(sector)) * (r * 0.45f);
        var edge = valley - tip;
        float t = Math.Clamp(Vector2.Dot(q - tip, edge) / edge.LengthSquared(), 0f, 1f);
        float distance = Vector2.Distance(q, tip + edge * t);
        float side = edge.X * (q.Y - tip.Y) - edge.Y * (q.X - tip.X);
        return side > 0 ? -distance : distance;
    }
}
