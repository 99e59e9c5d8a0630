/*
 * Turns a shape element into a Skia path in the coordinates its attributes give. Geometry chooses
 * by element name and reads lengths with two local functions, one for each axis, since percentages
 * are of the viewport's width or height. Rect and Poly build the shapes with more rules. The
 * builders are disposed here, while the detached path passes to the caller, who has to dispose it.
 */
using SkiaSharp;

namespace Quillfable.Engine.Rendering.Svg;

/// <summary>The outline of a basic shape or path element; null for other elements and for shapes of no size.</summary>
public static class SvgShapes
{
    /// <param name="viewport">What percentages are of.</param>
    public static SKPath? Geometry(SvgElement element, SKSize viewport)
    {
        // A missing or unreadable length counts as 0, so a circle without cx is centred on x 0.
        float X(string name) => SvgValues.Length(element[name], viewport.Width) ?? 0f;
        float Y(string name) => SvgValues.Length(element[name], viewport.Height) ?? 0f;
        switch (element.Name)
        {
            case "path":
                return element["d"] is { } d ? SKPath.ParseSvgPathData(d) : null;
            case "rect":
                // The radii are passed as nullable so that Rect can tell a missing one from an
                // explicit 0.
                return Rect(X("x"), Y("y"), X("width"), Y("height"),
                    SvgValues.Length(element["rx"], viewport.Width), SvgValues.Length(element["ry"], viewport.Height));
            case "circle":
                // A radius belongs to neither axis, so its percentages are of the viewport's
                // Diagonal value.
                float r = SvgValues.Length(element["r"], SvgValues.Diagonal(viewport)) ?? 0f;
                if (r <= 0) return null;
                using (var circle = new SKPathBuilder())
                {
                    circle.AddCircle(X("cx"), Y("cy"), r);
                    return circle.Detach();
                }
            case "ellipse":
                float rx = X("rx"), ry = Y("ry");
                if (rx <= 0 || ry <= 0) return null;
                using (var ellipse = new SKPathBuilder())
                {
                    // AddOval takes the enclosing box: cx 50 with rx 20 spans 30 to 70.
                    ellipse.AddOval(new SKRect(X("cx") - rx, Y("cy") - ry, X("cx") + rx, Y("cy") + ry));
                    return ellipse.Detach();
                }
            case "line":
                using (var line = new SKPathBuilder())
                {
                    // A line gets no size test, so one whose ends coincide still returns a path.
                    line.MoveTo(X("x1"), Y("y1"));
                    line.LineTo(X("x2"), Y("y2"));
                    return line.Detach();
                }
            case "polyline" or "polygon":
                return Poly(SvgValues.Numbers(element["points"]), element.Name == "polygon");
            default:
                return null;
        }
    }

    private static SKPath? Rect(float x, float y, float width, float height, float? rx, float? ry)
    {
        // This also keeps the ranges below valid, since Math.Clamp throws when the upper limit is
        // under the lower.
        if (width <= 0 || height <= 0) return null;
        // One radius given stands for both; each is at most half the side.
        float radiusX = Math.Clamp(rx ?? ry ?? 0f, 0f, width / 2f);
        // On a rectangle of 100 by 40 with only rx 30 given, radiusX is 30 and radiusY is cut to
        // 20.
        float radiusY = Math.Clamp(ry ?? rx ?? 0f, 0f, height / 2f);
        using var path = new SKPathBuilder();
        var rect = SKRect.Create(x, y, width, height);
        // An explicit 0 for either radius gives square corners, whatever the other one is.
        if (radiusX > 0 && radiusY > 0) path.AddRoundRect(rect, radiusX, radiusY);
        else path.AddRect(rect);
        return path.Detach();
    }

    private static SKPath? Poly(float[]? points, bool closed)
    {
        // Four numbers make two points, the least that forms a segment.
        if (points is null || points.Length < 4) return null;
        using var path = new SKPathBuilder();
        path.MoveTo(points[0], points[1]);
        // The loop takes whole pairs, so an odd number at the end is ignored.
        for (int i = 2; i + 1 < points.Length; i += 2) path.LineTo(points[i], points[i + 1]);
        if (closed) path.Close();
        return path.Detach();
    }
}
