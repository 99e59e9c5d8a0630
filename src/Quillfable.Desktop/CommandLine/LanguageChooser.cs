namespace Quillfable.Desktop.CommandLine;

/// <summary>The twelve languages the game knows, and which one the system locale asks for.</summary>
public static class LanguageChooser
{
    public const string Fallback = "English";

    public static readonly IReadOnlyList<string> Known =
    [
        "English", "ChineseSimplified", "ChineseTraditional", "Japanese", "Korean", "German",
        "French", "Spanish", "Portuguese", "Russian", "Italian", "Arabic",
    ];

    private static readonly (string Prefix, string Language)[] ByLanguageCode =
    [
        ("ja", "Japanese"), ("ko", "Korean"), ("de", "German"), ("fr", "French"), ("es", "Spanish"),
        ("pt", "Portuguese"), ("ru", "Russian"), ("it", "Italian"), ("ar", "Arabic"),
    ];

    /// <summary>The canonical name for <paramref name="name"/> (any letter case), or null when unknown.</summary>
    public static string? Canonical(string name)
    {
        foreach (var known in Known)
            if (string.Equals(known, name, StringComparison.OrdinalIgnoreCase)) return known;
        return null;
    }

    /// <summary>The language of the first set locale variable, in the order the C library reads them.</summary>
    public static string FromEnvironment(Func<string, string?> getVariable)
    {
        foreach (var variable in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
        {
            var value = getVariable(variable);
            if (!string.IsNullOrWhiteSpace(value)) return FromLocale(value);
        }
        return Fallback;
    }

    /// <summary>Maps a POSIX locale ("zh_CN.UTF-8", "de_AT", "pt-BR") to a game language.</summary>
    public static string FromLocale(string locale)
    {
        var tag = locale.Trim().Replace('-', '_');
        int cut = tag.IndexOfAny(['.', '@']);
        if (cut >= 0) tag = tag[..cut];
        var parts = tag.Split('_');
        var code = parts[0].ToLowerInvariant();

        if (code == "zh")
            return parts.Length > 1 && parts[1].Equals("CN", StringComparison.OrdinalIgnoreCase)
                ? "ChineseSimplified"
                : "ChineseTraditional";
        foreach (var (prefix, language) in ByLanguageCode)
            if (code == prefix) return language;
        return Fallback;
    }
}
