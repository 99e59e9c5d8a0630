using SkiaSharp;

namespace Quillfable.Engine.Rendering.Svg;

/// <summary>Sets a paint up to stroke as a style says: width, caps, joins, miter limit and dashes.</summary>
internal static class SvgStroke
{
    public static void Apply(SKPaint paint, SvgStyle style)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = style.StrokeWidth;
        paint.StrokeMiter = style.MiterLimit;
        paint.StrokeCap = style.LineCap switch
        {
            "round" => SKStrokeCap.Round,
            "square" => SKStrokeCap.Square,
            _ => SKStrokeCap.Butt,
        };
        paint.StrokeJoin = style.LineJoin switch
        {
            "round" => SKStrokeJoin.Round,
            "bevel" => SKStrokeJoin.Bevel,
            _ => SKStrokeJoin.Miter,
        };
        if (Dashes(style.DashArray) is { } dashes) paint.PathEffect = SKPathEffect.CreateDash(dashes, style.DashOffset);
    }

    /// <summary>The dash lengths, repeated once when odd in number; null for a solid line ("none", a negative or an all-zero list).</summary>
    private static float[]? Dashes(string dashArray)
    {
        if (dashArray == "none" || SvgValues.Numbers(dashArray) is not { Length: > 0 } dashes) return null;
        if (dashes.Any(d => d < 0) || dashes.Sum() <= 0) return null;
        return dashes.Length % 2 == 0 ? dashes : [.. dashes, .. dashes];
    }
}
