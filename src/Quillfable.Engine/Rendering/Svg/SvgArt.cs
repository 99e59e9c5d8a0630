using SkiaSharp;

namespace Quillfable.Engine.Rendering.Svg;

/// <summary>
/// A piece of SVG art, read once and drawn onto any Skia canvas: shapes (path, rect, circle,
/// ellipse, line, polyline, polygon) and text, in groups with transforms, opacity and clip paths,
/// filled or stroked with colours, gradients or patterns. What the art does not use (images,
/// <c>use</c>, filters, masks, CSS sheets) is left out; elements it does not know are skipped.
/// </summary>
public sealed class SvgArt
{
    private static readonly HashSet<string> NotDrawn = new(StringComparer.Ordinal)
    {
        "defs", "clipPath", "linearGradient", "radialGradient", "pattern", "stop", "title", "desc", "metadata", "style", "mask", "symbol", "marker",
    };

    private readonly SvgElement _root;
    private readonly Dictionary<string, SvgElement> _byId = new(StringComparer.Ordinal);
    private readonly SKRect _viewBox;
    private readonly SvgPaintServers _servers;

    private SvgArt(SvgElement root)
    {
        if (root.Name != "svg") throw new FormatException($"the root element is <{root.Name}>, not <svg>");
        _root = root;
        foreach (var element in root.DescendantsAndSelf())
            if (element["id"] is { } id) _byId.TryAdd(id, element);
        var box = SvgValues.Numbers(root["viewBox"]);
        bool hasBox = box is { Length: 4 } && box[2] > 0 && box[3] > 0;
        Width = SvgValues.Length(root["width"], hasBox ? box![2] : 0) ?? (hasBox ? box![2] : 0);
        Height = SvgValues.Length(root["height"], hasBox ? box![3] : 0) ?? (hasBox ? box![3] : 0);
        _viewBox = hasBox ? SKRect.Create(box![0], box[1], box[2], box[3]) : SKRect.Create(0, 0, Width, Height);
        _servers = new SvgPaintServers(_byId, _viewBox.Size, DrawChildren);
    }

    /// <summary>The art's size in pixels (its width and height, else its view box).</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>Reads SVG markup; throws <see cref="FormatException"/> when it is not SVG that can be read.</summary>
    public static SvgArt Parse(string markup) => new(SvgMarkup.Parse(markup));

    public static SvgArt Load(string path) => Parse(File.ReadAllText(path));

    /// <summary>Draws the art with its top left corner at the canvas origin, <see cref="Width"/> by <see cref="Height"/> units large.</summary>
    public void Draw(SKCanvas canvas)
    {
        if (Width <= 0 || Height <= 0) return;
        int saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(0, 0, Width, Height));
        canvas.Concat(ViewBoxTransform());
        DrawChildren(_root, SvgStyle.Initial.With(_root, ViewportSide), canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>The view box fitted into the size (preserveAspectRatio: a named alignment with meet or slice, or none).</summary>
    private SKMatrix ViewBoxTransform()
    {
        float sx = Width / _viewBox.Width, sy = Height / _viewBox.Height;
        var aspect = (_root["preserveAspectRatio"] ?? "xMidYMid meet").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (aspect.Length > 0 && aspect[0] != "none")
        {
            float scale = aspect.Length > 1 && aspect[1] == "slice" ? Math.Max(sx, sy) : Math.Min(sx, sy);
            float spareX = Width - _viewBox.Width * scale, spareY = Height - _viewBox.Height * scale;
            string align = aspect[0];
            float ax = align.Contains("xMid") ? 0.5f : align.Contains("xMax") ? 1f : 0f;
            float ay = align.Contains("YMid") ? 0.5f : align.Contains("YMax") ? 1f : 0f;
            return SKMatrix.CreateTranslation(spareX * ax, spareY * ay)
                .PreConcat(SKMatrix.CreateScale(scale, scale))
                .PreConcat(SKMatrix.CreateTranslation(-_viewBox.Left, -_viewBox.Top));
        }
        return SKMatrix.CreateScale(sx, sy).PreConcat(SKMatrix.CreateTranslation(-_viewBox.Left, -_viewBox.Top));
    }

    /// <summary>What a percentage of no particular direction is of, for the view box.</summary>
    private float ViewportSide => SvgValues.Diagonal(_viewBox.Size);

    private void DrawChildren(SvgElement parent, SvgStyle style, SKCanvas canvas)
    {
        foreach (var child in parent.Children) DrawElement(child, style, canvas);
    }

    private void DrawElement(SvgElement element, SvgStyle inherited, SKCanvas canvas)
    {
        if (NotDrawn.Contains(element.Name) || element["display"] == "none") return;
        var style = inherited.With(element, ViewportSide);
        if (SvgValues.Transform(element["transform"]) is not { } transform) return;
        float opacity = SvgStyle.Opacity(element["opacity"], 1f);
        if (opacity <= 0f) return;

        int saved = canvas.Save();
        canvas.Concat(transform);
        if (SvgValues.UrlId(element["clip-path"]) is { } clipId && ClipPath(clipId) is { } clip)
        {
            using (clip) canvas.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
        }
        if (opacity < 1f)
        {
            using var layer = new SKPaint { Color = SKColors.Black.WithAlpha((byte)MathF.Round(opacity * 255)) };
            canvas.SaveLayer(layer);
        }
        switch (element.Name)
        {
            case "g" or "svg" or "a" or "switch":
                DrawChildren(element, style, canvas);
                break;
            case "text":
                SvgText.Draw(element, style, canvas, Paint);
                break;
            default:
                using (var geometry = SvgShapes.Geometry(element, _viewBox.Size))
                    if (geometry is not null) DrawShape(geometry, element.Name, style, canvas);
                break;
        }
        canvas.RestoreToCount(saved);
    }

    private void DrawShape(SKPath geometry, string kind, SvgStyle style, SKCanvas canvas)
    {
        geometry.FillType = style.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        var bounds = geometry.Bounds;
        if (kind != "line")
        {
            using var fill = Paint(style.Fill, style.FillOpacity, bounds);
            if (fill is not null) canvas.DrawPath(geometry, fill);
        }
        if (style.StrokeWidth <= 0) return;
        using var stroke = Paint(style.Stroke, style.StrokeOpacity, bounds);
        if (stroke is null) return;
        SvgStroke.Apply(stroke, style);
        canvas.DrawPath(geometry, stroke);
    }

    /// <summary>A fill paint for a paint as written ("none", a colour, "url(#id)"); null when nothing is painted.</summary>
    private SKPaint? Paint(string paint, float opacity, SKRect bounds)
    {
        if (paint == "none" || opacity <= 0f) return null;
        byte alpha = (byte)MathF.Round(opacity * 255);
        if (SvgValues.UrlId(paint) is { } id)
        {
            var shader = _servers.Shader(id, bounds);
            if (shader is null)
            {
                // A reference that names no server falls back to the colour written after it, if any.
                int close = paint.IndexOf(')');
                return close >= 0 && close + 1 < paint.Length ? Paint(paint[(close + 1)..].Trim(), opacity, bounds) : null;
            }
            return new SKPaint { IsAntialias = true, Shader = shader, Color = SKColors.Black.WithAlpha(alpha) };
        }
        if (SvgValues.Color(paint) is not { } color) return null;
        return new SKPaint { IsAntialias = true, Color = color.WithAlpha((byte)MathF.Round(color.Alpha * opacity)) };
    }

    /// <summary>The union of a clipPath's shapes, in the user space of the element it clips; null when the id names none.</summary>
    private SKPath? ClipPath(string id)
    {
        if (_byId.GetValueOrDefault(id) is not { Name: "clipPath" } clipPath) return null;
        var clipTransform = SvgValues.Transform(clipPath["transform"]) ?? SKMatrix.Identity;
        SKPath? union = null;
        foreach (var shape in clipPath.Children)
        {
            using var geometry = SvgShapes.Geometry(shape, _viewBox.Size);
            if (geometry is null) continue;
            var transform = clipTransform.PreConcat(SvgValues.Transform(shape["transform"]) ?? SKMatrix.Identity);
            geometry.Transform(transform);
            if ((shape["clip-rule"] ?? clipPath["clip-rule"]) == "evenodd") geometry.FillType = SKPathFillType.EvenOdd;
            var joined = union is null ? new SKPath(geometry) : union.Op(geometry, SKPathOp.Union);
            if (joined is null) continue;
            union?.Dispose();
            union = joined;
        }
        // A clip path with no shapes clips everything away.
        return union ?? new SKPath();
    }
}
