using Quillfable.Engine.Templates;

namespace Quillfable.Engine.Services;

/// <summary>
/// The current language and the phrase lookup (empty when the phrase is missing). The phrase table
/// is read on the thread pool; the first lookup waits for it.
/// </summary>
public sealed class Localization(string language)
{
    private Task<Dictionary<string, Dictionary<string, string>>> _table = Task.FromResult(new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal));

    public string CurrentLanguage { get; set; } = language;

    private Dictionary<string, Dictionary<string, string>> Phrases => _table.GetAwaiter().GetResult();

    internal void LoadPhraseTable(ContentLibrary content) => _table = Task.Run(() =>
    {
        var phrases = new Dictionary<string, Dictionary<string, string>>(StringComparer.Ordinal);
        foreach (var (name, byLanguage) in content.LoadPhraseTable())
            phrases[name] = byLanguage;
        return phrases;
    });

    /// <summary>The phrase in the current language, else in English, else empty.</summary>
    public string GetPhrase(string name)
    {
        if (!Phrases.TryGetValue(name, out var byLanguage)) return "";
        if (byLanguage.TryGetValue(CurrentLanguage, out var text)) return text;
        return byLanguage.TryGetValue("English", out var english) ? english : "";
    }

    public bool HasPhrase(string name) => Phrases.ContainsKey(name);
}
