using System.Globalization;

namespace Quillfable.Engine.Templates;

/// <summary>
/// What a template file names, read from its text without parsing it: the SVG art as template data
/// writes it ("Sprite: Art/Levels/L09/card.svg") and the templates it copies in ("use: Dialogs/PauseDialog").
/// A path is a run of letters, digits, '_', '.', '/' and '-'.
/// </summary>
internal static class TemplateReferences
{
    private const string ArtFolder = "Art/";
    private const string SvgExtension = ".svg";
    private const string UseKey = "use:";

    /// <summary>
    /// Each "Art/….svg" path, in order: "Art/" where no letter, digit, '_', '/' or '.' stands before it
    /// (so not inside another path), then the path characters after it up to their last ".svg".
    /// </summary>
    public static List<string> ArtPaths(string text)
    {
        var paths = new List<string>();
        int at = 0;
        while ((at = text.IndexOf(ArtFolder, at, StringComparison.Ordinal)) >= 0)
        {
            if (at > 0 && (IsWord(text[at - 1]) || text[at - 1] is '/' or '.'))
            {
                at++;
                continue;
            }
            int name = at + ArtFolder.Length, end = PathEnd(text, name);
            // The extension follows at least one character of the name.
            int extension = end - name > 1 ? text.AsSpan(name + 1, end - name - 1).LastIndexOf(SvgExtension, StringComparison.Ordinal) : -1;
            if (extension < 0)
            {
                at++;
                continue;
            }
            int stop = name + 1 + extension + SvgExtension.Length;
            paths.Add(text[at..stop]);
            at = stop;
        }
        return paths;
    }

    /// <summary>
    /// The path after each "use:" that begins a word (spaces and line breaks may stand between); a
    /// word boundary, as regular expressions find one, also counts the zero-width joiners as word
    /// characters.
    /// </summary>
    public static List<string> UsedTemplates(string text)
    {
        var used = new List<string>();
        int at = 0;
        while ((at = text.IndexOf(UseKey, at, StringComparison.Ordinal)) >= 0)
        {
            int start = at + UseKey.Length;
            if (at > 0 && (IsWord(text[at - 1]) || text[at - 1] is '\u200C' or '\u200D'))
            {
                at = start;
                continue;
            }
            while (start < text.Length && char.IsWhiteSpace(text[start])) start++;
            int end = PathEnd(text, start);
            if (end > start) used.Add(text[start..end]);
            at = end;
        }
        return used;
    }

    private static int PathEnd(string text, int start)
    {
        int end = start;
        while (end < text.Length && (IsWord(text[end]) || text[end] is '.' or '/' or '-')) end++;
        return end;
    }

    // A word character as regular expressions count one: letters, decimal digits, non-spacing marks and connectors such as '_'.
    private static bool IsWord(char c) => char.IsLetterOrDigit(c)
        || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.ConnectorPunctuation;
}
