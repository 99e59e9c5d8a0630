using System.Globalization;
using System.Text;

namespace Quillfable.Game.Platform;

/// <summary>
/// The parameter text of an analytics event: a JSON object with one "key":"value" pair per line, in the
/// table's order, or empty for no pairs. Quotes, backslashes and control characters are escaped so a
/// value can never break the object; the game's own names need no escaping and pass unchanged.
/// </summary>
public static class AnalyticsParamText
{
    public static string Build(IEnumerable<KeyValuePair<string, string>>? pairs)
    {
        if (pairs is null) return "";
        var text = new StringBuilder();
        foreach (var (key, value) in pairs)
        {
            text.Append(text.Length == 0 ? "{" : ",");
            text.Append('\n');
            AppendQuoted(text, key);
            text.Append(':');
            AppendQuoted(text, value);
        }
        if (text.Length == 0) return "";
        return text.Append("\n}").ToString();
    }

    private static void AppendQuoted(StringBuilder text, string? value)
    {
        text.Append('"');
        foreach (char c in value ?? "")
        {
            switch (c)
            {
                case '"': text.Append("\\\""); break;
                case '\\': text.Append("\\\\"); break;
                case '\n': text.Append("\\n"); break;
                case '\r': text.Append("\\r"); break;
                case '\t': text.Append("\\t"); break;
                case '\b': text.Append("\\b"); break;
                case '\f': text.Append("\\f"); break;
                default:
                    if (c < ' ') text.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    else text.Append(c);
                    break;
            }
        }
        text.Append('"');
    }
}
