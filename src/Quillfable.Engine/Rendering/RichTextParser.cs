/*
 * Turns marked-up text into plain characters and spans whose positions count in that plain text,
 * not in the source. Parse walks the text once with the current look, TryTag decides whether a
 * bracketed part is a tag and keeps the stack of open ones, and AddSpan closes a run at each
 * accepted tag. The spans are in order and without gaps, and there is at least one, since
 * TextLayout and TextItemizer index the list unchecked.
 */
using System.Globalization;
using System.Text;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// Splits text into styled spans. With rich text on, &lt;b&gt;, &lt;color=#RRGGBB[AA]&gt; and &lt;size=N&gt; open
/// nested styles closed by &lt;/b&gt;, &lt;/color&gt; and &lt;/size&gt;; anything else in angle brackets stays as text.
/// </summary>
internal static class RichTextParser
{
    private readonly record struct Look(bool Bold, Color Color, float Size);

    public static (string Plain, List<TextSpan> Spans) Parse(string text, TextStyle style, float scale)
    {
        var look = new Look(style.Bold, style.Color, style.FontSize * scale);
        var spans = new List<TextSpan>();
        if (!style.RichText)
        {
            spans.Add(new TextSpan(0, text.Length, look.Bold, look.Color, look.Size));
            return (text, spans);
        }

        var plain = new StringBuilder(text.Length);
        var open = new Stack<(string Name, Look Before)>();
        int spanStart = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            // A refused tag loses only its "<" to the plain text and the scan resumes at the next
            // character, so in "a < b <b>c" the later <b> still works.
            if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), scale, look, open, out var next))
            {
                AddSpan(spans, spanStart, plain.Length, look);
                spanStart = plain.Length;
                look = next;
                i = close;
                continue;
            }
            plain.Append(text[i]);
        }
        AddSpan(spans, spanStart, plain.Length, look);
        // Empty text, or text of tags alone, still needs a look to give its empty line a height.
        if (spans.Count == 0) spans.Add(new TextSpan(0, 0, look.Bold, look.Color, look.Size));
        return (plain.ToString(), spans);
    }

    private static void AddSpan(List<TextSpan> spans, int start, int end, Look look)
    {
        if (end > start) spans.Add(new TextSpan(start, end - start, look.Bold, look.Color, look.Size));
    }

    private static bool TryTag(ReadOnlySpan<char> tag, float scale, Look current, Stack<(string Name, Look Before)> open, out Look next)
    {
        next = current;
        if (tag.Length > 1 && tag[0] == '/')
        {
            var name = tag[1..].Trim().ToString().ToLowerInvariant();
            // Only the innermost open tag can close; in "<b><size=20>x</b>" the "</b>" stays as
            // text.
            if (open.Count == 0 || open.Peek().Name != name) return false;
            next = open.Pop().Before;
            return true;
        }

        int eq = tag.IndexOf('=');
        var key = (eq < 0 ? tag : tag[..eq]).Trim().ToString().ToLowerInvariant();
        var value = eq < 0 ? ReadOnlySpan<char>.Empty : tag[(eq + 1)..].Trim().Trim('"');
        switch (key)
        {
            case "b" when eq < 0:
                next = current with { Bold = true };
                break;
            case "color" when Color.TryParseHex(value.ToString(), out var color):
                next = current with { Color = color };
                break;
            // Sizes replace the outer one rather than multiply it: "24px" at scale 1.5 gives 36.
            case "size" when float.TryParse(value.TrimEnd("px"), NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size > 0:
                next = current with { Size = size * scale };
                break;
            default:
                return false;
        }
        open.Push((key, current));
        return true;
    }
}
