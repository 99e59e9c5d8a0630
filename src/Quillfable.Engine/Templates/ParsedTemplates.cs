namespace Quillfable.Engine.Templates;

/// <summary>
/// Parsed templates shared by every runtime of the process, by resource path and the digest of the
/// file's text. A template is taken again where its file holds the same text and so does the file of
/// every template it uses, in the content folder asking (another folder with the same files shares
/// it). Only the parsed form is kept (small); art, text sprites and copies belong to each run's
/// <see cref="ContentLibrary"/>.
/// </summary>
internal static class ParsedTemplates
{
    private static readonly Dictionary<(string Path, string Digest), Template> Parsed = new();
    private static readonly object Gate = new();

    /// <summary>The template parsed from <paramref name="text"/> at <paramref name="path"/>, with the files it uses unchanged under <paramref name="root"/>; else null.</summary>
    public static Template? Find(string root, string path, string text)
    {
        var key = (path, TemplateSource.DigestOf(text));
        Template? found;
        lock (Gate) Parsed.TryGetValue(key, out found);
        return found is not null && UsesAreIn(root, found) ? found : null;
    }

    /// <summary>
    /// Keeps a template just parsed under <paramref name="root"/>. When another run kept one of the same
    /// text meanwhile, valid there too, that one is the answer, so every run copies the same parse.
    /// </summary>
    public static Template Keep(string root, Template template)
    {
        var key = (template.Path, template.Source.Digest);
        Template? other;
        lock (Gate) Parsed.TryGetValue(key, out other);
        if (other is not null && UsesAreIn(root, other)) return other;
        lock (Gate) Parsed[key] = template;
        return template;
    }

    /// <summary>Number of templates kept (tests and diagnostics).</summary>
    public static int Count
    {
        get { lock (Gate) return Parsed.Count; }
    }

    private static bool UsesAreIn(string root, Template template)
    {
        foreach (var used in template.Uses)
            if (!used.Source.IsIn(root, used.Path + ContentPath.TemplateExtension) || !UsesAreIn(root, used)) return false;
        return true;
    }
}
