/*
 * Turns SVG text into a tree of SvgElement in one forward pass. Parse makes a new Reader for each
 * call, and the reading helpers share its position, each leaving it just past what it consumed.
 * ReadDocument decides from the next characters what comes, and keeps the open elements on a stack
 * so that text and children go to the innermost one. ReadAttributes and ReadName handle the inside
 * of a tag, Decode replaces entities in text and values, and Fault turns the current position into
 * a line number for the exception.
 */
using System.Globalization;
using System.Text;

namespace Quillfable.Engine.Rendering.Svg;

/// <summary>
/// Reads the markup of an SVG file into elements: tags, quoted attributes, text, comments, the XML
/// declaration and a doctype. Namespaces are kept as written (<c>xlink:href</c>). Malformed markup
/// throws <see cref="FormatException"/> naming the place.
/// </summary>
public static class SvgMarkup
{
    public static SvgElement Parse(string text)
    {
        var reader = new Reader(text);
        var root = reader.ReadDocument();
        // ReadDocument gives null when the text holds no element at all, for example when it is
        // empty or only a comment.
        return root ?? throw new FormatException("no element");
    }

    private sealed class Reader(string text)
    {
        /// <summary>
        /// Index of the next unread character. It only moves forward, and text.Length means the
        /// input is used up.
        /// </summary>
        private int _at;

        public SvgElement? ReadDocument()
        {
            // Elements whose end tag has not been read yet, innermost on top.
            var open = new Stack<SvgElement>();
            SvgElement? root = null;
            while (_at < text.Length)
            {
                if (text[_at] != '<')
                {
                    int end = text.IndexOf('<', _at);
                    if (end < 0) end = text.Length;
                    // Appending joins the text around child elements, so an element holding "a", a
                    // child and "c" ends with the text "ac". Text outside the root is dropped,
                    // which lets line breaks stand before and after it.
                    if (open.Count > 0) open.Peek().Text += Decode(text.AsSpan(_at, end - _at));
                    _at = end;
                }
                else if (Ahead("<!--")) SkipPast("-->");
                else if (Ahead("<?")) SkipPast("?>");
                else if (Ahead("<![CDATA["))
                {
                    // Nine is the length of the opening mark. This case and the comment case come
                    // before the general "<!" one, which would match them too and stop at the
                    // first '>'.
                    int start = _at + 9;
                    SkipPast("]]>");
                    // The position is now past the three closing characters, hence the minus 3.
                    // The content skips Decode, so "&amp;" stays five characters here.
                    if (open.Count > 0) open.Peek().Text += text[start..(_at - 3)];
                }
                else if (Ahead("<!")) SkipPast(">");
                else if (Ahead("</"))
                {
                    _at += 2;
                    var name = ReadName();
                    SkipSpace();
                    Expect('>');
                    // An end tag must match the innermost open element exactly, case included:
                    // with b open inside a, an end tag for a throws.
                    if (open.Count == 0 || open.Peek().Name != name) throw Fault($"</{name}> closes nothing open");
                    open.Pop();
                }
                else
                {
                    _at++;
                    var element = new SvgElement(ReadName());
                    bool closed = ReadAttributes(element);
                    // The element joins its parent before its content is read; later text and
                    // children are added to the same object.
                    if (open.Count > 0) open.Peek().Children.Add(element);
                    else if (root is null) root = element;
                    else throw Fault("a second root element");
                    // An element that closes itself gets no end tag, so pushing it would leave it
                    // open for good.
                    if (!closed) open.Push(element);
                }
            }
            if (open.Count > 0) throw Fault($"<{open.Peek().Name}> is never closed");
            return root;
        }

        /// <summary>Reads attributes up to the tag's end; true when the tag closes itself.</summary>
        private bool ReadAttributes(SvgElement element)
        {
            while (true)
            {
                SkipSpace();
                if (_at >= text.Length) throw Fault($"<{element.Name}> is cut off");
                if (text[_at] == '>') { _at++; return false; }
                // Tested before ReadName, which would throw on '/' because it is no name
                // character.
                if (Ahead("/>")) { _at += 2; return true; }
                var name = ReadName();
                SkipSpace();
                Expect('=');
                SkipSpace();
                if (_at >= text.Length || (text[_at] != '"' && text[_at] != '\'')) throw Fault($"attribute {name} has no quoted value");
                char quote = text[_at++];
                // The value runs to the next quote of the same kind, so the other kind may stand
                // inside it.
                int end = text.IndexOf(quote, _at);
                if (end < 0) throw Fault($"attribute {name} is never closed");
                // Setting through the indexer makes the last of two equal attribute names win
                // instead of throwing.
                element.Attributes[name] = Decode(text.AsSpan(_at, end - _at));
                _at = end + 1;
            }
        }

        private string ReadName()
        {
            int start = _at;
            while (_at < text.Length && (char.IsLetterOrDigit(text[_at]) || text[_at] is ':' or '-' or '_' or '.')) _at++;
            if (_at == start) throw Fault("a name was expected");
            return text[start.._at];
        }

        private void SkipSpace()
        {
            while (_at < text.Length && char.IsWhiteSpace(text[_at])) _at++;
        }

        private void SkipPast(string end)
        {
            int found = text.IndexOf(end, _at, StringComparison.Ordinal);
            // The position has not moved when this throws, so the reported line is where the
            // unclosed construct begins.
            if (found < 0) throw Fault($"no closing {end}");
            _at = found + end.Length;
        }

        /// <summary>
        /// Near the end of the text fewer characters are left to compare; the result is then
        /// unequal, not an exception.
        /// </summary>
        private bool Ahead(string what) => string.CompareOrdinal(text, _at, what, 0, what.Length) == 0;

        private void Expect(char c)
        {
            if (_at >= text.Length || text[_at] != c) throw Fault($"'{c}' was expected");
            _at++;
        }

        private FormatException Fault(string what)
        {
            // Lines are counted from the start only when an error is reported, so normal reading
            // keeps no line count.
            int line = 1;
            for (int i = 0; i < Math.Min(_at, text.Length); i++)
                if (text[i] == '\n') line++;
            return new FormatException($"line {line}: {what}");
        }

        private static string Decode(ReadOnlySpan<char> raw)
        {
            if (raw.IndexOf('&') < 0) return raw.ToString();
            var decoded = new StringBuilder(raw.Length);
            for (int i = 0; i < raw.Length; i++)
            {
                int semicolon = raw[i] == '&' ? raw[i..].IndexOf(';') : -1;
                if (semicolon < 0) { decoded.Append(raw[i]); continue; }
                // The semicolon's index is relative to i. In "a&lt;b" with i at 1 it is 3, the
                // entity is the 2 characters from index 2, and adding 3 to i lands on the
                // semicolon, which the loop then steps over.
                var entity = raw.Slice(i + 1, semicolon - 1);
                var replaced = entity switch
                {
                    "amp" => "&",
                    "lt" => "<",
                    "gt" => ">",
                    "quot" => "\"",
                    "apos" => "'",
                    _ => CharacterReference(entity),
                };
                // An unknown entity keeps its ampersand and reading goes on with the next
                // character, so "&foo;" comes out unchanged and a later real entity is still
                // found.
                if (replaced is null) { decoded.Append(raw[i]); continue; }
                decoded.Append(replaced);
                i += semicolon;
            }
            return decoded.ToString();
        }

        private static string? CharacterReference(ReadOnlySpan<char> entity)
        {
            if (entity.Length < 2 || entity[0] != '#') return null;
            bool hex = entity[1] is 'x' or 'X';
            // "#x41" leaves "41", read as hexadecimal 65, and "#65" leaves "65"; both give "A".
            // With "#x" no digits are left and the parse fails.
            var digits = entity[(hex ? 2 : 1)..];
            bool read = hex
                ? int.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code)
                : int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out code);
            // ConvertFromUtf32 throws on surrogates and on values beyond 0x10FFFF, so they are
            // turned away first and the reference stays as written.
            return read && code is > 0 and <= 0x10FFFF && (code < 0xD800 || code > 0xDFFF) ? char.ConvertFromUtf32(code) : null;
        }
    }
}
