namespace Quillfable.Engine.Templates;

/// <summary>
/// Resource paths as template data and game code write them ("Levels/LevelContents_7", "Art/leaf.svg"):
/// forward slashes, relative to the content folder, never leaving it.
/// </summary>
internal static class ContentPath
{
    public const string TemplateExtension = ".yaml";

    /// <summary>"Levels/LevelContents_7" → "Levels/LevelContents_7.yaml"; null when the path is not a plain relative path.</summary>
    public static string? TemplateFile(string path)
    {
        var clean = Clean(path);
        if (clean is null) return null;
        return clean.EndsWith(TemplateExtension, StringComparison.Ordinal) ? clean : clean + TemplateExtension;
    }

    /// <summary>The resource path of a template file ("Levels/LevelContents_7.yaml" → "Levels/LevelContents_7").</summary>
    public static string ResourcePath(string templateFile) =>
        templateFile.EndsWith(TemplateExtension, StringComparison.Ordinal) ? templateFile[..^TemplateExtension.Length] : templateFile;

    /// <summary>The relative path with its segments checked, or null for empty, rooted or escaping paths.</summary>
    public static string? Clean(string path)
    {
        if (string.IsNullOrWhiteSpace(path) || path.Contains('\\') || path.Contains('\0') || Path.IsPathRooted(path)) return null;
        var segments = path.Split('/');
        foreach (var s in segments)
            if (s.Length == 0 || s == "." || s == "..") return null;
        return path;
    }

    /// <summary>The full file path under <paramref name="root"/>; null if it would leave the root.</summary>
    public static string? Full(string root, string cleanRelative)
    {
        var rootFull = Path.GetFullPath(root);
        var full = Path.GetFullPath(Path.Combine(rootFull, cleanRelative));
        var prefix = rootFull.EndsWith(Path.DirectorySeparatorChar) ? rootFull : rootFull + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }
}
