/*
 * Builds Skia shaders for paints that name a gradient or pattern by id. Shader looks the element
 * up and picks the builder by its name. Gradients keep box fractions in their points and leave the
 * stretching to the matrix from Local, while Pattern works out its tile in user units straight
 * away. Tile records the pattern's content through the drawChildren callback, which can lead back
 * into Shader for nested paints, and the _drawing set ends such a loop.
 */
using SkiaSharp;

namespace Quillfable.Engine.Rendering.Svg;

/// <summary>
/// The shaders behind "url(#id)" paints: linear and radial gradients and tiled patterns, sized to the
/// painted shape's box (<c>objectBoundingBox</c>, the default) or to user space.
/// </summary>
internal sealed class SvgPaintServers(IReadOnlyDictionary<string, SvgElement> byId, SKSize viewport, Action<SvgElement, SvgStyle, SKCanvas> drawChildren)
{
    // Patterns whose tile is being drawn: one painting with itself, directly or through another, draws nothing.
    private readonly HashSet<SvgElement> _drawing = new();

    /// <summary>The shader for the server named <paramref name="id"/> on a shape with box <paramref name="bounds"/>; null when there is none to paint.</summary>
    public SKShader? Shader(string id, SKRect bounds) =>
        byId.GetValueOrDefault(id) switch
        {
            { Name: "linearGradient" } linear => Linear(linear, bounds),
            { Name: "radialGradient" } radial => Radial(radial, bounds),
            { Name: "pattern" } pattern => Pattern(pattern, bounds),
            _ => null,
        };

    private SKShader? Linear(SvgElement gradient, SKRect bounds)
    {
        if (Stops(gradient) is not { } stops) return null;
        var (colors, offsets) = stops;
        bool box = InBoxUnits(gradient, "gradientUnits");
        // In box units these are fractions that Local later stretches over the shape; in user
        // space percentages are of the viewport's width for x and height for y. With nothing given
        // the gradient runs from left to right.
        var start = new SKPoint(Coordinate(gradient["x1"], "0%", box, viewport.Width), Coordinate(gradient["y1"], "0%", box, viewport.Height));
        var end = new SKPoint(Coordinate(gradient["x2"], "100%", box, viewport.Width), Coordinate(gradient["y2"], "0%", box, viewport.Height));
        // A single stop has nothing to blend with, so it paints a flat colour.
        if (colors.Length == 1) return SKShader.CreateColor(colors[0]);
        return SKShader.CreateLinearGradient(start, end, colors, offsets, Spread(gradient), Local(gradient, "gradientTransform", box, bounds));
    }

    private SKShader? Radial(SvgElement gradient, SKRect bounds)
    {
        if (Stops(gradient) is not { } stops) return null;
        var (colors, offsets) = stops;
        bool box = InBoxUnits(gradient, "gradientUnits");
        float cx = Coordinate(gradient["cx"], "50%", box, viewport.Width);
        float cy = Coordinate(gradient["cy"], "50%", box, viewport.Height);
        float r = Coordinate(gradient["r"], "50%", box, SvgValues.Diagonal(viewport));
        // The focus falls back to the centre for each axis separately, so giving only fx moves it
        // sideways.
        float fx = gradient["fx"] is { } fxText ? Coordinate(fxText, "50%", box, viewport.Width) : cx;
        float fy = gradient["fy"] is { } fyText ? Coordinate(fyText, "50%", box, viewport.Height) : cy;
        // With no radius the whole plane lies beyond the last stop, so its colour is used.
        if (colors.Length == 1 || r <= 0) return SKShader.CreateColor(colors[^1]);
        var local = Local(gradient, "gradientTransform", box, bounds);
        var center = new SKPoint(cx, cy);
        // Exact comparison works because a missing focus is copied from the centre. Otherwise the
        // blend runs from a circle of radius 0 at the focus to the full circle around the centre.
        return fx == cx && fy == cy
            ? SKShader.CreateRadialGradient(center, r, colors, offsets, Spread(gradient), local)
            : SKShader.CreateTwoPointConicalGradient(new SKPoint(fx, fy), 0, center, r, colors, offsets, Spread(gradient), local);
    }

    private SKShader? Pattern(SvgElement pattern, SKRect bounds)
    {
        bool box = InBoxUnits(pattern, "patternUnits");
        float x = Coordinate(pattern["x"], "0", box, viewport.Width);
        float y = Coordinate(pattern["y"], "0", box, viewport.Height);
        float width = Coordinate(pattern["width"], "0", box, viewport.Width);
        float height = Coordinate(pattern["height"], "0", box, viewport.Height);
        // The tile's origin is scaled and moved with the box, its size only scaled: a width of
        // 0.25 on a box 200 wide gives 50.
        if (box)
        {
            x = bounds.Left + x * bounds.Width;
            y = bounds.Top + y * bounds.Height;
            width *= bounds.Width;
            height *= bounds.Height;
        }
        // A missing width or height counts as 0 and paints nothing. Add must stay the last test,
        // so that a pattern enters the set only when the finally below takes it out again; Add is
        // false when the pattern is already being drawn.
        if (width <= 0 || height <= 0 || !_drawing.Add(pattern)) return null;
        try { return Tile(pattern, bounds, x, y, width, height); }
        finally { _drawing.Remove(pattern); }
    }

    private SKShader Tile(SvgElement pattern, SKRect bounds, float x, float y, float width, float height)
    {
        // The tile is recorded from the origin; its place on the canvas comes from the shader's
        // matrix below.
        var tile = new SKRect(0, 0, width, height);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(tile);
        // Content units are box units only when asked for, the opposite default to InBoxUnits. One
        // unit then spans the whole box.
        if (pattern["patternContentUnits"] == "objectBoundingBox") canvas.Scale(bounds.Width, bounds.Height);
        // Starting from Initial keeps the painted shape's own style out of the pattern's content.
        drawChildren(pattern, SvgStyle.Initial.With(pattern, viewport.Width), canvas);
        using var picture = recorder.EndRecording();
        // The shift to x, y acts on the tile first and patternTransform after it, so the transform
        // also moves the tile's origin.
        var local = (SvgValues.Transform(pattern["patternTransform"]) ?? SKMatrix.Identity).PreConcat(SKMatrix.CreateTranslation(x, y));
        return picture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SKFilterMode.Linear, local, tile);
    }

    /// <summary>The stops' colours and offsets (offsets kept in order, each at least the one before); those of the gradient it refers to when it has none.</summary>
    private (SKColor[] Colors, float[] Offsets)? Stops(SvgElement gradient)
    {
        var stops = gradient.Children.Where(c => c.Name == "stop").ToList();
        // The reference is followed one step and supplies stops only; coordinates, units and
        // spread are read from the gradient itself.
        if (stops.Count == 0 && Reference(gradient) is { } referred && referred != gradient) stops = referred.Children.Where(c => c.Name == "stop").ToList();
        if (stops.Count == 0) return null;
        var colors = new SKColor[stops.Count];
        var offsets = new float[stops.Count];
        float last = 0f;
        for (int i = 0; i < stops.Count; i++)
        {
            var stop = Declared(stops[i]);
            var color = SvgValues.Color(stop.GetValueOrDefault("stop-color")) ?? SKColors.Black;
            float opacity = SvgStyle.Opacity(stop.GetValueOrDefault("stop-opacity"), 1f);
            // The colour's own alpha and the stop's opacity multiply: alpha 128 at opacity 0.5
            // gives 64.
            colors[i] = color.WithAlpha((byte)MathF.Round(color.Alpha * opacity));
            // Offsets 0.5, 0.3, 1 become 0.5, 0.5, 1. A missing offset counts as 0 and so takes
            // the one before.
            last = offsets[i] = Math.Max(last, Math.Clamp(SvgValues.Fraction(stop.GetValueOrDefault("offset")) ?? 0f, 0f, 1f));
        }
        return (colors, offsets);
    }

    /// <summary>
    /// Only references of the form "#id" are looked up, and href wins over xlink:href when both are
    /// present.
    /// </summary>
    private SvgElement? Reference(SvgElement element) =>
        (element["href"] ?? element["xlink:href"]) is { } href && href.StartsWith('#') ? byId.GetValueOrDefault(href[1..]) : null;

    /// <summary>An element's attributes with its <c>style</c> declarations over them.</summary>
    private static Dictionary<string, string> Declared(SvgElement element)
    {
        // Works on a copy, so the element's own attributes stay as read.
        var declared = new Dictionary<string, string>(element.Attributes, StringComparer.Ordinal);
        foreach (var (name, value) in SvgValues.Declarations(element["style"])) declared[name] = value;
        return declared;
    }

    /// <summary>
    /// A missing or unknown value counts as box units.
    /// </summary>
    private static bool InBoxUnits(SvgElement server, string attribute) => server[attribute] != "userSpaceOnUse";

    /// <summary>A coordinate: in box units a fraction of the box ("50%" or 0.5), in user space a length (percent of <paramref name="percentOf"/>).</summary>
    private static float Coordinate(string? value, string otherwise, bool box, float percentOf) =>
        box ? SvgValues.Fraction(value) ?? SvgValues.Fraction(otherwise) ?? 0f
            : SvgValues.Length(value, percentOf) ?? SvgValues.Length(otherwise, percentOf) ?? 0f;

    private static SKMatrix Local(SvgElement server, string transformAttribute, bool box, SKRect bounds)
    {
        var transform = SvgValues.Transform(server[transformAttribute]) ?? SKMatrix.Identity;
        if (!box) return transform;
        // The gradient's own transform acts first, inside the unit box, then the scale, then the
        // shift. With no transform, x 0.5 on a box with left 10 and width 200 lands at 110.
        return SKMatrix.CreateTranslation(bounds.Left, bounds.Top).PreConcat(SKMatrix.CreateScale(bounds.Width, bounds.Height)).PreConcat(transform);
    }

    /// <summary>
    /// Any other value, or none, extends the end colours beyond the gradient.
    /// </summary>
    private static SKShaderTileMode Spread(SvgElement gradient) => gradient["spreadMethod"] switch
    {
        "reflect" => SKShaderTileMode.Mirror,
        "repeat" => SKShaderTileMode.Repeat,
        _ => SKShaderTileMode.Clamp,
    };
}
