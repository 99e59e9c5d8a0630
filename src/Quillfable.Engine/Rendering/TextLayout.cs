using SkiaSharp;

namespace Quillfable.Engine.Rendering;

/// <summary>Breaks shaped text into lines: at every \n, and at spaces or between Han and kana characters
/// when a line would pass the wrap width, never leaving one Han or kana character alone on a paragraph's
/// last line; then orders each line's pieces for display.</summary>
internal static class TextLayout
{
    public static List<TextLine> Lines(string plain, List<TextSpan> spans, float maxWidth, string? language, List<SKFont> fonts, bool rightToLeft = false)
    {
        var lines = new List<TextLine>();
        int start = 0;
        while (true)
        {
            int end = plain.IndexOf('\n', start);
            if (end < 0) end = plain.Length;
            int contentEnd = end > start && plain[end - 1] == '\r' ? end - 1 : end;
            var (pieces, rtl) = TextItemizer.Shape(plain, start, contentEnd, spans, language, fonts, rightToLeft);
            if (pieces.Count == 0) lines.Add(EmptyLine(SpanAt(spans, start), fonts));
            else Wrap(pieces, rtl, maxWidth, lines);
            if (end >= plain.Length) break;
            start = end + 1;
        }
        return lines;
    }

    private static TextSpan SpanAt(List<TextSpan> spans, int index)
    {
        foreach (var span in spans)
            if (index < span.End) return span;
        return spans[^1];
    }

    private static TextLine EmptyLine(TextSpan span, List<SKFont> fonts)
    {
        var font = new SKFont(FontResolver.PrimaryFace(span.Bold), span.Size);
        fonts.Add(font);
        return new TextLine([], 0, -font.Metrics.Ascent, font.Metrics.Descent);
    }

    private static void Wrap(List<ShapedPiece> pieces, bool rtl, float maxWidth, List<TextLine> lines)
    {
        var groups = new List<List<ShapedPiece>>();
        var current = new List<ShapedPiece>();
        float width = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            if (maxWidth > 0 && piece.BreakBefore && current.Count > 0 && width + WordWidth(pieces, i) > maxWidth)
            {
                groups.Add(current);
                current = new List<ShapedPiece>();
                width = 0;
            }
            current.Add(piece);
            width += piece.Width;
        }
        groups.Add(current);
        if (groups.Count > 1) AvoidLoneLastCharacter(groups[^2], groups[^1], maxWidth);
        foreach (var group in groups) lines.Add(Commit(group, rtl));
    }

    // A last line of one Han or kana character (with any closing punctuation) takes the piece before it
    // along, where a break is allowed before that piece and both still fit.
    private static void AvoidLoneLastCharacter(List<ShapedPiece> previous, List<ShapedPiece> last, float maxWidth)
    {
        if (last.Count == 0 || !last[0].IsCjkCharacter) return;
        for (int i = 1; i < last.Count; i++)
            if (!last[i].IsClosing && !last[i].IsSpace) return;
        int cut = previous.Count - 1;
        while (cut > 0 && !previous[cut].BreakBefore) cut--;
        if (cut <= 0 || !last[0].BreakBefore) return;
        float moved = 0, kept = 0;
        for (int i = cut; i < previous.Count; i++) moved += previous[i].Width;
        foreach (var piece in last) kept += piece.Width;
        if (maxWidth > 0 && moved + kept > maxWidth) return;
        last.InsertRange(0, previous.GetRange(cut, previous.Count - cut));
        previous.RemoveRange(cut, previous.Count - cut);
    }

    // The width up to the next break opportunity: the part that must stay on one line with this piece,
    // including a space and the closing punctuation after it ("= ?"), which cannot start a line.
    private static float WordWidth(List<ShapedPiece> pieces, int from)
    {
        float width = pieces[from].Width, spaces = 0;
        for (int i = from + 1; i < pieces.Count && !pieces[i].BreakBefore; i++)
        {
            if (pieces[i].IsSpace)
            {
                spaces += pieces[i].Width;
                continue;
            }
            width += spaces + pieces[i].Width;
            spaces = 0;
        }
        return width;
    }

    private static TextLine Commit(List<ShapedPiece> logical, bool rtl)
    {
        int count = logical.Count;
        while (count > 1 && logical[count - 1].IsSpace) count--;
        logical.RemoveRange(count, logical.Count - count);

        float width = 0, ascent = 0, descent = 0;
        foreach (var piece in logical)
        {
            width += piece.Width;
            ascent = MathF.Max(ascent, piece.Ascent);
            descent = MathF.Max(descent, piece.Descent);
        }
        return new TextLine(Reorder(logical, rtl), width, ascent, descent);
    }

    /// <summary>Visual order by embedding levels (right-to-left pieces odd): reverse every maximal run at or
    /// above each level, from the highest down to 1.</summary>
    internal static List<ShapedPiece> Reorder(List<ShapedPiece> logical, bool rtl)
    {
        var levels = new int[logical.Count];
        int max = 0;
        for (int i = 0; i < logical.Count; i++)
        {
            levels[i] = logical[i].RightToLeft ? 1 : rtl ? 2 : 0;
            max = Math.Max(max, levels[i]);
        }
        var visual = new List<ShapedPiece>(logical);
        for (int level = max; level >= 1; level--)
        {
            for (int i = 0; i < visual.Count;)
            {
                if (levels[i] < level) { i++; continue; }
                int j = i;
                while (j < visual.Count && levels[j] >= level) j++;
                visual.Reverse(i, j - i);
                Array.Reverse(levels, i, j - i);
                i = j;
            }
        }
        return visual;
    }
}
