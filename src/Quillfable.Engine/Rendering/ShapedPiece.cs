using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>A run of glyphs in one face, size, colour and direction; positions are left to right from the run's origin.
/// <paramref name="lineBox"/> (ascent, descent) overrides the face's own line metrics where the itemizer chose one.</summary>
internal sealed class ShapedPiece(SKFont font, ushort[] glyphs, SKPoint[] positions, float width, Color color, bool rightToLeft, bool isSpace, bool breakBefore,
    (float Ascent, float Descent)? lineBox = null)
{
    public SKFont Font { get; } = font;
    public ushort[] Glyphs { get; } = glyphs;
    public SKPoint[] Positions { get; } = positions;
    public float Width { get; } = width;
    public Color Color { get; } = color;
    public bool RightToLeft { get; } = rightToLeft;
    public bool IsSpace { get; } = isSpace;

    /// <summary>A line may break just before this piece.</summary>
    public bool BreakBefore { get; } = breakBefore;

    /// <summary>One Han or kana character (not punctuation that closes).</summary>
    public bool IsCjkCharacter { get; init; }

    /// <summary>Closing punctuation: it hangs on the line before.</summary>
    public bool IsClosing { get; init; }

    public float Ascent => lineBox?.Ascent ?? -Font.Metrics.Ascent;
    public float Descent => lineBox?.Descent ?? Font.Metrics.Descent;
}
