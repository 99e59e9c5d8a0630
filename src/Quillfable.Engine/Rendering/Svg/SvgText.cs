using SkiaSharp;

namespace Quillfable.Engine.Rendering.Svg;

/// <summary>
/// A text element drawn in one line with the bundled Latin face in its weight (the family it names is
/// not asked for: the system's fonts are never used), anchored at its start, middle or end.
/// </summary>
internal static class SvgText
{
    public delegate SKPaint? PaintFor(string paint, float opacity, SKRect bounds);

    public static void Draw(SvgElement element, SvgStyle style, SKCanvas canvas, PaintFor paintFor)
    {
        var text = string.Join(' ', element.Text.Split([' ', '\t', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));
        if (text.Length == 0) return;
        float x = SvgValues.Numbers(element["x"]) is { Length: > 0 } xs ? xs[0] : 0f;
        float y = SvgValues.Numbers(element["y"]) is { Length: > 0 } ys ? ys[0] : 0f;
        using var font = new SKFont(FontResolver.PrimaryFace(style.Bold), style.FontSize);
        float width = font.MeasureText(text);
        float left = style.TextAnchor switch
        {
            "middle" => x - width / 2f,
            "end" => x - width,
            _ => x,
        };
        var bounds = new SKRect(left, y - style.FontSize, left + width, y);
        using (var fill = paintFor(style.Fill, style.FillOpacity, bounds))
            if (fill is not null) canvas.DrawText(text, left, y, SKTextAlign.Left, font, fill);
        if (style.StrokeWidth <= 0) return;
        using var stroke = paintFor(style.Stroke, style.StrokeOpacity, bounds);
        if (stroke is null) return;
        SvgStroke.Apply(stroke, style);
        canvas.DrawText(text, left, y, SKTextAlign.Left, font, stroke);
    }
}
