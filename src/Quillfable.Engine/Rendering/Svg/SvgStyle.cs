/*
 * Carries presentation properties down the element tree as an immutable record. Initial holds the
 * starting values, and With returns a changed copy, so the parent's style can serve each of its
 * children unchanged. The public With passes an element's attributes and then its style
 * declarations one by one to the private one, which picks the property by name, checks the value
 * and keeps the current one when a number is unusable.
 */
namespace Quillfable.Engine.Rendering.Svg;

/// <summary>
/// The inherited presentation properties in force at an element: what its parent had, with the
/// element's own attributes and <c>style</c> declarations over them. Paints are kept as written
/// ("none", a colour, "url(#id)") and resolved when drawn.
/// </summary>
public sealed record SvgStyle
{
    /// <summary>
    /// Can be shared freely, because properties are set only at creation and each change makes a
    /// copy.
    /// </summary>
    public static readonly SvgStyle Initial = new();

    public string Fill { get; init; } = "#000000";
    public float FillOpacity { get; init; } = 1f;
    public bool EvenOdd { get; init; }
    public string Stroke { get; init; } = "none";
    public float StrokeOpacity { get; init; } = 1f;
    public float StrokeWidth { get; init; } = 1f;
    public string LineCap { get; init; } = "butt";
    public string LineJoin { get; init; } = "miter";
    public float MiterLimit { get; init; } = 4f;
    public string DashArray { get; init; } = "none";
    public float DashOffset { get; init; }
    public float FontSize { get; init; } = 16f;
    public string FontWeight { get; init; } = "normal";
    public string TextAnchor { get; init; } = "start";

    /// <summary>This style with <paramref name="element"/>'s own properties over it.</summary>
    public SvgStyle With(SvgElement element, float percentOf)
    {
        var style = this;
        // The style attribute itself passes through here too, and is ignored as an unknown name.
        foreach (var (name, value) in element.Attributes) style = style.With(name, value, percentOf);
        // Must come second so that declarations win: fill "red" with a style of "fill:blue" gives
        // blue.
        foreach (var (name, value) in SvgValues.Declarations(element["style"])) style = style.With(name, value, percentOf);
        return style;
    }

    private SvgStyle With(string name, string value, float percentOf)
    {
        // Nothing changes, so the value already in force stays.
        if (value == "inherit") return this;
        // Numbers out of range leave the current value: a stroke width may be 0 but not negative,
        // a miter limit must be at least 1 and a font size above 0. Font size percentages are of
        // the current font size, so 150% of 16 is 24. Paints, caps, joins, dashes, weight and
        // anchor are stored unchecked and interpreted where they are used.
        return name switch
        {
            "fill" => this with { Fill = value },
            "fill-opacity" => this with { FillOpacity = Opacity(value, FillOpacity) },
            "fill-rule" => this with { EvenOdd = value == "evenodd" },
            "stroke" => this with { Stroke = value },
            "stroke-opacity" => this with { StrokeOpacity = Opacity(value, StrokeOpacity) },
            "stroke-width" => this with { StrokeWidth = SvgValues.Length(value, percentOf) is { } w and >= 0 ? w : StrokeWidth },
            "stroke-linecap" => this with { LineCap = value },
            "stroke-linejoin" => this with { LineJoin = value },
            "stroke-miterlimit" => this with { MiterLimit = SvgValues.Number(value) is { } m and >= 1 ? m : MiterLimit },
            "stroke-dasharray" => this with { DashArray = value },
            "stroke-dashoffset" => this with { DashOffset = SvgValues.Length(value, percentOf) ?? DashOffset },
            "font-size" => this with { FontSize = SvgValues.Length(value, FontSize) is { } size and > 0 ? size : FontSize },
            "font-weight" => this with { FontWeight = value },
            "text-anchor" => this with { TextAnchor = value },
            _ => this,
        };
    }

    /// <summary>
    /// A numeric weight counts as bold from 600 up, so 700 is bold and 500 is not.
    /// </summary>
    public bool Bold => FontWeight is "bold" or "bolder" || (SvgValues.Number(FontWeight) is { } weight && weight >= 600);

    /// <summary>An opacity between 0 and 1 ("0.5" or "50%"); <paramref name="otherwise"/> when unreadable.</summary>
    public static float Opacity(string? value, float otherwise) =>
        SvgValues.Fraction(value) is { } opacity ? Math.Clamp(opacity, 0f, 1f) : otherwise;
}
