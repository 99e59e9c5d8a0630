namespace Quillfable.Engine.Templates;

/// <summary>
/// Parsed templates shared by every runtime of the process, by full file path. A template is taken
/// again only while its file, and the files of every template it uses, read as they did when it was
/// parsed. Only the parsed form is kept (small); art, text sprites and copies belong to each run's
/// <see cref="ContentLibrary"/>.
/// </summary>
internal static class ParsedTemplates
{
    private static readonly Dictionary<string, Template> ByFile = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>Held while a template is parsed.</summary>
    public static readonly object ParseGate = new();

    /// <summary>The template parsed from <paramref name="fullPath"/> when it held <paramref name="text"/>, its used files unchanged; else null.</summary>
    public static Template? Find(string fullPath, string text)
    {
        Template? found;
        lock (Gate) ByFile.TryGetValue(fullPath, out found);
        return found is not null && found.Source.Matches(text) && UsesUnchanged(found) ? found : null;
    }

    public static void Keep(Template template)
    {
        lock (Gate) ByFile[template.Source.FullPath] = template;
    }

    /// <summary>Number of templates kept (tests and diagnostics).</summary>
    public static int Count
    {
        get { lock (Gate) return ByFile.Count; }
    }

    private static bool UsesUnchanged(Template template)
    {
        foreach (var used in template.Uses)
            if (!used.Source.Unchanged() || !UsesUnchanged(used)) return false;
        return true;
    }
}
