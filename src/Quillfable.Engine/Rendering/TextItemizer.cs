using SkiaSharp;
using static Quillfable.Engine.Rendering.TextScript;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Cuts one paragraph into pieces of one face, look and direction (spaces and each Han or kana character on
/// their own, so lines can break there) and shapes each piece with HarfBuzz in its direction, with the whole
/// paragraph as context so Arabic letters join across piece boundaries.
/// </summary>
internal static class TextItemizer
{
    private struct Cell
    {
        public int Index, Length, Codepoint, Span;
        public Direction Direction;
        public bool Number;
        public SKTypeface Face;
    }

    public static (List<ShapedPiece> Pieces, bool RightToLeft) Shape(
        string plain, int start, int end, List<TextSpan> spans, string? language, List<SKFont> fonts, bool rightToLeft = false)
    {
        var cells = Cells(plain, start, end, spans, language);
        bool baseRtl = ResolveDirections(cells, rightToLeft);
        var pieces = new List<ShapedPiece>();
        var context = plain.AsSpan(start, end - start);
        int from = 0;
        for (int i = 1; i <= cells.Count; i++)
        {
            if (i < cells.Count && !StartsPiece(cells[i - 1], cells[i])) continue;
            pieces.Add(ShapePiece(context, start, cells, from, i, spans, fonts));
            from = i;
        }
        return (pieces, baseRtl);
    }

    private static List<Cell> Cells(string plain, int start, int end, List<TextSpan> spans, string? language)
    {
        var cells = new List<Cell>(end - start);
        int span = 0;
        for (int i = start; i < end;)
        {
            int length = char.IsSurrogatePair(plain, i) && i + 1 < end ? 2 : 1;
            int cp = length == 2 ? char.ConvertToUtf32(plain[i], plain[i + 1]) : plain[i];
            while (span < spans.Count - 1 && i >= spans[span].End) span++;
            var face = IsSpace(cp)
                ? FontResolver.PrimaryFace(spans[span].Bold)
                : FontResolver.FaceFor(cp, spans[span].Bold, language);
            cells.Add(new Cell { Index = i, Length = length, Codepoint = cp, Span = span, Direction = DirectionOf(cp), Face = face });
            i += length;
        }
        return cells;
    }

    // A reduced bidi pass. The paragraph runs right to left when its first letter does, or, in a
    // right-to-left language, when it holds any right-to-left letter. Figures (with a sign in front and
    // separators such as "." or ":" between them) form numbers, which read left to right everywhere and
    // never set the paragraph's direction; beside right-to-left letters they count as right to left
    // for the neutrals around them. Neutrals between two runs of one direction take it, others the paragraph's.
    private static bool ResolveDirections(List<Cell> cells, bool rightToLeftLanguage)
    {
        MarkNumbers(cells);
        var baseDir = Direction.LeftToRight;
        foreach (var c in cells)
            if (c.Direction != Direction.Neutral && !c.Number) { baseDir = c.Direction; break; }
        if (rightToLeftLanguage && cells.Exists(c => c.Direction == Direction.RightToLeft)) baseDir = Direction.RightToLeft;

        var before = baseDir;
        for (int i = 0; i < cells.Count;)
        {
            if (cells[i].Direction != Direction.Neutral)
            {
                if (!cells[i].Number) before = cells[i].Direction;
                i++;
                continue;
            }
            int j = i;
            while (j < cells.Count && cells[j].Direction == Direction.Neutral) j++;
            var after = baseDir;
            if (j < cells.Count) after = cells[j].Number ? (before == Direction.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight) : cells[j].Direction;
            var resolved = before == after ? before : baseDir;
            for (int k = i; k < j; k++)
            {
                var cell = cells[k];
                cell.Direction = resolved;
                cells[k] = cell;
            }
            i = j;
        }
        return baseDir == Direction.RightToLeft;
    }

    private static void MarkNumbers(List<Cell> cells)
    {
        static bool Digit(int cp) => cp is >= '0' and <= '9';
        for (int i = 0; i < cells.Count; i++)
        {
            int cp = cells[i].Codepoint;
            bool number = Digit(cp)
                || (cp is '+' or '-' or '−' && i + 1 < cells.Count && Digit(cells[i + 1].Codepoint) && (i == 0 || !Digit(cells[i - 1].Codepoint)))
                || (cp is '.' or ',' or ':' or '/' && i > 0 && i + 1 < cells.Count && Digit(cells[i - 1].Codepoint) && Digit(cells[i + 1].Codepoint));
            if (!number) continue;
            var cell = cells[i];
            cell.Number = true;
            cell.Direction = Direction.LeftToRight;
            cells[i] = cell;
        }
    }

    private static bool IsSpace(int cp) => cp <= 0xFFFF && char.IsWhiteSpace((char)cp);

    // The Arabic face reserves room for stacked marks far above and below its letters (over twice the
    // size in all); its lines take the Latin face's height, grown only by ink that really reaches beyond it.
    private static (float Ascent, float Descent) LineBox(SKFont font, ushort[] glyphs, TextSpan span)
    {
        using var primary = new SKFont(FontResolver.PrimaryFace(span.Bold), span.Size);
        float ascent = -primary.Metrics.Ascent, descent = primary.Metrics.Descent;
        var widths = new float[glyphs.Length];
        var bounds = new SKRect[glyphs.Length];
        font.GetGlyphWidths(glyphs, widths, bounds);
        foreach (var b in bounds)
        {
            ascent = MathF.Max(ascent, -b.Top);
            descent = MathF.Max(descent, b.Bottom);
        }
        return (MathF.Min(ascent, -font.Metrics.Ascent), MathF.Min(descent, font.Metrics.Descent));
    }

    private static bool StartsPiece(Cell previous, Cell current) =>
        previous.Span != current.Span || previous.Direction != current.Direction || !ReferenceEquals(previous.Face, current.Face)
        || IsSpace(previous.Codepoint) != IsSpace(current.Codepoint)
        || BreaksAround(previous.Codepoint) || BreaksAround(current.Codepoint);

    private static ShapedPiece ShapePiece(ReadOnlySpan<char> context, int contextStart, List<Cell> cells, int from, int to,
        List<TextSpan> spans, List<SKFont> fonts)
    {
        var first = cells[from];
        var last = cells[to - 1];
        var span = spans[first.Span];
        bool rtl = first.Direction == Direction.RightToLeft;
        var font = new SKFont(first.Face, span.Size)
        {
            Embolden = span.Bold && first.Face.FontStyle.Weight < (int)SKFontStyleWeight.SemiBold,
            Subpixel = true,
            Edging = SKFontEdging.Antialias,
        };
        fonts.Add(font);

        using var buffer = new HarfBuzzSharp.Buffer();
        int offset = first.Index - contextStart;
        buffer.AddUtf16(context, offset, last.Index + last.Length - first.Index);
        buffer.Direction = rtl ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var result = FontResolver.ShaperFor(first.Face).Shape(buffer, 0, 0, font);

        var glyphs = new ushort[result.Codepoints.Length];
        for (int g = 0; g < glyphs.Length; g++) glyphs[g] = (ushort)result.Codepoints[g];

        int before = from > 0 ? cells[from - 1].Codepoint : 0;
        bool breakBefore = from > 0 && !IsSpace(first.Codepoint) && !NeverStartsLine(first.Codepoint)
            && !NeverEndsLine(before) && !(GluesToNext(before) && BreaksAround(first.Codepoint))
            && (IsSpace(before) || BreaksAround(before) || BreaksAround(first.Codepoint));
        bool singleCjk = to - from == 1 && BreaksAround(first.Codepoint) && !NeverStartsLine(first.Codepoint);
        return new ShapedPiece(font, glyphs, result.Points, result.Width, span.Color, rtl, IsSpace(first.Codepoint), breakBefore,
            rtl ? LineBox(font, glyphs, span) : null)
        {
            IsCjkCharacter = singleCjk,
            IsClosing = NeverStartsLine(first.Codepoint),
        };
    }
}
