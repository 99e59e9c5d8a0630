using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Rendering;

/// <summary>Draw items for the host's own pictures, placed in screen pixels (top-left origin, y down).</summary>
public static class ScreenQuad
{
    /// <summary>The whole texture with its top-left corner at (<paramref name="x"/>, <paramref name="y"/>), <paramref name="scale"/> screen pixels per texel.</summary>
    public static DrawItem At(Texture2D texture, float x, float y, float scale, Color tint) =>
        new(texture, new RectInt(0, 0, texture.Width, texture.Height),
            Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(x, y + texture.Height * scale), tint);

    /// <summary>The texture stretched over a screen rectangle (a 1×1 white texture makes a plain panel).</summary>
    public static DrawItem Fill(Texture2D texture, float x, float y, float width, float height, Color tint) =>
        new(texture, new RectInt(0, 0, texture.Width, texture.Height),
            Matrix3x2.CreateScale(width / texture.Width, -height / texture.Height) * Matrix3x2.CreateTranslation(x, y + height), tint);

    /// <summary>
    /// The texture centred on (<paramref name="cx"/>, <paramref name="cy"/>), scaled per axis and turned
    /// clockwise by <paramref name="radians"/> as seen on screen.
    /// </summary>
    public static DrawItem Centered(Texture2D texture, float cx, float cy, Vector2 scale, float radians, Color tint) =>
        new(texture, new RectInt(0, 0, texture.Width, texture.Height),
            Matrix3x2.CreateTranslation(-texture.Width / 2f, -texture.Height / 2f)
            * Matrix3x2.CreateScale(scale.X, -scale.Y)
            * Matrix3x2.CreateRotation(radians)
            * Matrix3x2.CreateTranslation(cx, cy),
            tint);
}
