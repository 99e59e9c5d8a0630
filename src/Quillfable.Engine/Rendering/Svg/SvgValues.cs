using System.Globalization;
using SkiaSharp;

namespace Quillfable.Engine.Rendering.Svg;

/// <summary>Attribute values of SVG art: numbers and lengths, number lists, colours and transforms.</summary>
public static class SvgValues
{
    /// <summary>A length in user units; a percentage is of <paramref name="percentOf"/>. Null when absent or unreadable.</summary>
    public static float? Length(string? value, float percentOf)
    {
        if (value is null) return null;
        var text = value.AsSpan().Trim();
        if (text.EndsWith("%")) return Number(text[..^1]) is { } percent ? percent / 100f * percentOf : null;
        if (text.EndsWith("px")) text = text[..^2];
        return Number(text);
    }

    /// <summary>What a percentage of no particular direction (a radius, a stroke width) is of: the viewport's normalised diagonal.</summary>
    public static float Diagonal(SKSize viewport) => MathF.Sqrt((viewport.Width * viewport.Width + viewport.Height * viewport.Height) / 2f);

    /// <summary>A number, or a fraction written as a percentage ("50%" is 0.5); null when unreadable.</summary>
    public static float? Fraction(string? value)
    {
        if (value is null) return null;
        var text = value.AsSpan().Trim();
        return text.EndsWith("%") ? Number(text[..^1]) / 100f : Number(text);
    }

    public static float? Number(ReadOnlySpan<char> text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : null;

    /// <summary>Numbers separated by spaces and/or commas ("1 2,3"); null when one cannot be read.</summary>
    public static float[]? Numbers(string? value)
    {
        if (value is null) return null;
        var parts = value.Split([' ', ',', '\t', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
        {
            if (Length(parts[i], 0) is not { } number) return null;
            numbers[i] = number;
        }
        return numbers;
    }

    /// <summary>A colour: #rgb, #rrggbb, rgb(r, g, b) or a basic colour name; null when unreadable.</summary>
    public static SKColor? Color(string? value)
    {
        if (value is null) return null;
        var text = value.Trim();
        if (text.StartsWith('#'))
        {
            var hex = text[1..];
            if (hex.Length == 3) hex = string.Concat(hex.Select(c => new string(c, 2)));
            return hex.Length == 6 && uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb)
                ? new SKColor(0xFF000000 | rgb)
                : null;
        }
        if (text.StartsWith("rgb(", StringComparison.OrdinalIgnoreCase) && text.EndsWith(')'))
        {
            var parts = text[4..^1].Split(',');
            if (parts.Length != 3) return null;
            var channels = new byte[3];
            for (int i = 0; i < 3; i++)
            {
                var part = parts[i].Trim();
                float? channel = part.EndsWith('%') ? Number(part.AsSpan(0, part.Length - 1)) * 2.55f : Number(part);
                if (channel is not { } c) return null;
                channels[i] = (byte)Math.Clamp(MathF.Round(c), 0, 255);
            }
            return new SKColor(channels[0], channels[1], channels[2]);
        }
        return text.ToLowerInvariant() switch
        {
            "black" => SKColors.Black,
            "white" => SKColors.White,
            "red" => new SKColor(0xFF, 0, 0),
            "green" => new SKColor(0, 0x80, 0),
            "blue" => new SKColor(0, 0, 0xFF),
            "yellow" => new SKColor(0xFF, 0xFF, 0),
            "gray" or "grey" => new SKColor(0x80, 0x80, 0x80),
            "orange" => new SKColor(0xFF, 0xA5, 0),
            "transparent" => SKColors.Transparent,
            _ => null,
        };
    }

    /// <summary>The name and value of each declaration of a <c>style</c> attribute ("fill: #fff; stroke: none").</summary>
    public static IEnumerable<(string Name, string Value)> Declarations(string? style)
    {
        if (style is null) yield break;
        foreach (var declaration in style.Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = declaration.IndexOf(':');
            if (colon > 0) yield return (declaration[..colon].Trim(), declaration[(colon + 1)..].Trim());
        }
    }

    /// <summary>The id inside "url(#id)", else null.</summary>
    public static string? UrlId(string? value)
    {
        if (value is null) return null;
        var text = value.Trim();
        return text.StartsWith("url(#", StringComparison.Ordinal) && text.EndsWith(')') ? text[5..^1].Trim() : null;
    }

    /// <summary>A transform list (matrix, translate, scale, rotate, skewX, skewY), applied left to right; identity when absent, null when unreadable.</summary>
    public static SKMatrix? Transform(string? value)
    {
        var result = SKMatrix.Identity;
        if (string.IsNullOrWhiteSpace(value)) return result;
        var rest = value.AsSpan();
        while (true)
        {
            rest = rest.TrimStart(" ,\t\r\n");
            if (rest.IsEmpty) return result;
            int open = rest.IndexOf('(');
            int close = rest.IndexOf(')');
            if (open <= 0 || close < open) return null;
            var name = rest[..open].Trim().ToString();
            var args = Numbers(rest[(open + 1)..close].ToString());
            if (args is null || Step(name, args) is not { } step) return null;
            result = result.PreConcat(step);
            rest = rest[(close + 1)..];
        }
    }

    private static SKMatrix? Step(string name, float[] a) => (name, a.Length) switch
    {
        ("matrix", 6) => new SKMatrix(a[0], a[2], a[4], a[1], a[3], a[5], 0, 0, 1),
        ("translate", 1) => SKMatrix.CreateTranslation(a[0], 0),
        ("translate", 2) => SKMatrix.CreateTranslation(a[0], a[1]),
        ("scale", 1) => SKMatrix.CreateScale(a[0], a[0]),
        ("scale", 2) => SKMatrix.CreateScale(a[0], a[1]),
        ("rotate", 1) => SKMatrix.CreateRotationDegrees(a[0]),
        ("rotate", 3) => SKMatrix.CreateRotationDegrees(a[0], a[1], a[2]),
        ("skewX", 1) => SKMatrix.CreateSkew(MathF.Tan(a[0] * MathF.PI / 180f), 0),
        ("skewY", 1) => SKMatrix.CreateSkew(0, MathF.Tan(a[0] * MathF.PI / 180f)),
        _ => null,
    };
}
