using System.Collections.Concurrent;
using Quillfable.Engine.Templates;

namespace Quillfable.Engine.Services;

/// <summary>
/// The current language and the phrase lookup. A text is chosen the same way for phrases and for
/// localized template texts: the current language's own text, else one derived from another
/// language's text by a registered conversion (Traditional from Simplified Chinese), else English,
/// else empty. A text that falls back to English is logged once; the translation tests list them.
/// </summary>
public sealed class Localization(string language)
{
    // Conversions are code, not state: registered once per process by the game and kept across engines.
    private static readonly ConcurrentDictionary<string, (string Source, Func<string, string> Convert)> Derived = new(StringComparer.Ordinal);

    // Read on the thread pool (all languages of every phrase); the first lookup waits for it.
    private Task<Dictionary<string, Dictionary<string, string>>> _table =
        Task.FromResult(new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal));
    private readonly HashSet<string> _reported = new(StringComparer.Ordinal);

    public string CurrentLanguage { get; set; } = language;

    /// <summary>Texts of <paramref name="language"/> that are missing are made from those of <paramref name="source"/>.</summary>
    public static void RegisterDerivedLanguage(string language, string source, Func<string, string> convert) =>
        Derived[language] = (source, convert);

    /// <summary>The language a missing text of <paramref name="language"/> is derived from, or null.</summary>
    public static string? DerivedFrom(string language) => Derived.TryGetValue(language, out var d) ? d.Source : null;

    /// <summary>The CJK face tag of a language ("zh-CN", "zh-TW", "ja", "ko"): glyph shapes differ by region; null for others.</summary>
    public static string? FaceTag(string language) => language switch
    {
        "ChineseSimplified" => "zh-CN",
        "ChineseTraditional" => "zh-TW",
        "Japanese" => "ja",
        "Korean" => "ko",
        _ => null,
    };

    /// <summary>Languages written right to left: their labels align and lay out mirrored.</summary>
    public static bool IsRightToLeft(string language) => language == "Arabic";

    public string? CurrentFaceTag => FaceTag(CurrentLanguage);

    public bool CurrentIsRightToLeft => IsRightToLeft(CurrentLanguage);

    internal void LoadPhraseTable(ContentLibrary content) => _table = Task.Run(() =>
    {
        var phrases = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var (name, byLanguage) in content.LoadPhraseTable())
            phrases[name] = byLanguage;
        return phrases;
    });

    private Dictionary<string, Dictionary<string, string>> Phrases => _table.GetAwaiter().GetResult();

    /// <summary>The phrase in the current language (see the class summary); empty when the phrase is unknown.</summary>
    public string GetPhrase(string name) =>
        Phrases.TryGetValue(name, out var byLanguage) ? Resolve(byLanguage, CurrentLanguage, name) : "";

    public bool HasPhrase(string name) => Phrases.ContainsKey(name);

    /// <summary>The phrase names, for checks over the whole table.</summary>
    public IEnumerable<string> PhraseNames => Phrases.Keys;

    /// <summary>The phrase's own text in <paramref name="language"/>, without derivation or fallback, or null.</summary>
    public string? OwnText(string name, string language) =>
        Phrases.TryGetValue(name, out var byLanguage) && byLanguage.TryGetValue(language, out var text) ? text : null;

    /// <summary>One text of <paramref name="byLanguage"/> for <paramref name="language"/>; <paramref name="what"/> names it in the log.</summary>
    public string Resolve(IReadOnlyDictionary<string, string> byLanguage, string language, string what)
    {
        if (byLanguage.TryGetValue(language, out var text)) return text;
        if (Derived.TryGetValue(language, out var derived) && byLanguage.TryGetValue(derived.Source, out var source))
            return derived.Convert(source);
        if (!byLanguage.TryGetValue(TemplateLanguages.Fallback, out var english)) return "";
        if (language != TemplateLanguages.Fallback && _reported.Add(language + "\n" + english))
            Log.Write($"No {language} text for {what}; showing the English \"{english}\"");
        return english;
    }
}
