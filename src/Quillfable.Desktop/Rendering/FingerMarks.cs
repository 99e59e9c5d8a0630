/*
 * Draws a ring at each given point from one texture that is computed pixel by pixel when the
 * object is made. Append then only queues scaled quads of that texture.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Rendering;

/// <summary>Rings where the mouse's or the wheel's two pinching fingers touch, so a player sees the pinch.</summary>
public sealed class FingerMarks
{
    private const int Size = 48;
    private const float Radius = 20f;
    private const float Line = 4f;

    private static readonly Color Tint = new(1f, 1f, 1f, 0.9f);
    private readonly Texture2D _ring = Ring();

    /// <summary>One ring centred on each point (play-area pixels from the top-left).</summary>
    public void Append(List<DrawItem> items, IEnumerable<Vector2> points, float uiScale)
    {
        // The 48-pixel texture is drawn 28.8 pixels wide at a uiScale of 1.
        float scale = 0.6f * uiScale;
        foreach (var p in points)
            items.Add(ScreenQuad.Centered(_ring, p.X, p.Y, new Vector2(scale, scale), 0f, Tint));
    }

    private static Texture2D Ring()
    {
        var t = new Texture2D(Size, Size, "finger mark");
        var dark = new Color(0.18f, 0.16f, 0.2f);
        var light = new Color(1f, 0.84f, 0.35f);
        // Pixel indices run from 0 to 47, so the centre is 23.5.
        float c = (Size - 1) / 2f;
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                float d = MathF.Sqrt((x - c) * (x - c) + (y - c) * (y - c));
                float outer = Math.Clamp(Radius + Line - d + 0.5f, 0f, 1f);
                float inner = Math.Clamp(Radius - Line - d + 0.5f, 0f, 1f);
                // The band covers radii 16 to 24 and its light core 18 to 22. At d = 20 core is 1,
                // so light; at d = 17 it is 0, so dark, with alpha 1 in both.
                float core = Math.Clamp(Radius + Line / 2 - d + 0.5f, 0f, 1f) - Math.Clamp(Radius - Line / 2 - d + 0.5f, 0f, 1f);
                float alpha = outer - inner;
                var colour = core > 0.5f ? light : dark;
                t.SetPixel(x, y, new Color(colour.R, colour.G, colour.B, alpha));
            }
        t.Apply();
        return t;
    }
}
