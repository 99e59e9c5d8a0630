using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.UI;

/// <summary>
/// A picture filling its rect: a sprite, or without one a plain fill of <see cref="Graphic.Color"/>,
/// with rounded corners when <see cref="CornerRadius"/> is above zero (panels) and an optional soft
/// shadow drawn beneath it.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rect without distorting it, placed by the rect's pivot.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Corner radius in canvas pixels of the fill drawn when there is no sprite.</summary>
    public float CornerRadius { get; set; }

    public bool Shadow { get; set; }

    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.22f);

    /// <summary>The shadow's offset in canvas pixels (y up: negative drops it below the panel).</summary>
    public Vector2 ShadowOffset { get; set; } = new(0, -6);

    /// <summary>How far the shadow's edge fades, in canvas pixels.</summary>
    public float ShadowBlur { get; set; } = 18;

    internal override void AppendDrawItems(in UiDrawContext context, Rect localRect, Matrix3x2 localToScreen)
    {
        var color = DrawColor;
        if (Shadow) AppendShadow(context, localRect, localToScreen, color.A);
        if (Sprite is { } sprite)
        {
            var target = PreserveAspect ? FitAspect(localRect, sprite.Rect) : localRect;
            UiQuads.Add(context.List, sprite.Texture, sprite.Rect, target, localToScreen, color);
        }
        else if (CornerRadius > 0)
        {
            var rounded = context.Textures.Rounded(ScreenPixels(CornerRadius, context.Scale), 0);
            UiQuads.AddNineSlice(context.List, rounded.Texture, rounded.Border, rounded.Border / context.Scale, localRect, localToScreen, color);
        }
        else
        {
            UiQuads.Add(context.List, context.Textures.White, new RectInt(0, 0, 1, 1), localRect, localToScreen, color);
        }
    }

    private void AppendShadow(in UiDrawContext context, Rect localRect, Matrix3x2 localToScreen, float alpha)
    {
        var rounded = context.Textures.Rounded(ScreenPixels(MathF.Max(CornerRadius, 1), context.Scale), ScreenPixels(ShadowBlur, context.Scale));
        float margin = rounded.Margin / context.Scale;
        var target = new Rect(
            localRect.X + ShadowOffset.X - margin,
            localRect.Y + ShadowOffset.Y - margin,
            localRect.Width + 2 * margin,
            localRect.Height + 2 * margin);
        var tint = ShadowColor with { A = ShadowColor.A * alpha };
        UiQuads.AddNineSlice(context.List, rounded.Texture, rounded.Border, rounded.Border / context.Scale, target, localToScreen, tint);
    }

    private Rect FitAspect(Rect rect, RectInt spriteRect)
    {
        if (spriteRect.Width <= 0 || spriteRect.Height <= 0 || rect.Width <= 0 || rect.Height <= 0) return rect;
        float scale = MathF.Min(rect.Width / spriteRect.Width, rect.Height / spriteRect.Height);
        float w = spriteRect.Width * scale, h = spriteRect.Height * scale;
        var pivot = RectTransform.Pivot;
        return new Rect(rect.X + (rect.Width - w) * pivot.X, rect.Y + (rect.Height - h) * pivot.Y, w, h);
    }

    private static int ScreenPixels(float canvasPixels, float scale) => Math.Max(0, (int)MathF.Round(canvasPixels * scale));
}
