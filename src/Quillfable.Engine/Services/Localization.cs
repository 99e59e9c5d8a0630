using Quillfable.Engine.Templates;

namespace Quillfable.Engine.Services;

/// <summary>The current language and the phrase lookup (empty when the phrase is missing).</summary>
public sealed class Localization(string language)
{
    private readonly Dictionary<string, Dictionary<string, string>> _phrases = new(StringComparer.Ordinal);

    public string CurrentLanguage { get; set; } = language;

    internal void LoadPhraseTable(ContentLibrary content)
    {
        foreach (var (name, byLanguage) in content.LoadPhraseTable())
            _phrases[name] = byLanguage;
    }

    /// <summary>The phrase in the current language, else in English, else empty.</summary>
    public string GetPhrase(string name)
    {
        if (!_phrases.TryGetValue(name, out var byLanguage)) return "";
        if (byLanguage.TryGetValue(CurrentLanguage, out var text)) return text;
        return byLanguage.TryGetValue("English", out var english) ? english : "";
    }

    public bool HasPhrase(string name) => _phrases.ContainsKey(name);
}
