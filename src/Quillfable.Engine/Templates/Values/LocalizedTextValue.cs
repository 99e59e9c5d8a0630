namespace Quillfable.Engine.Templates.Values;

/// <summary>A text per language, chosen when the copy is made: the current language, else English, else empty.</summary>
internal sealed class LocalizedTextValue(IReadOnlyDictionary<string, string> byLanguage) : ITemplateValue
{
    public object? Produce(InstanceScope scope) => Resolve(Runtime.Current.Localization.CurrentLanguage);

    public string Resolve(string language)
    {
        if (byLanguage.TryGetValue(language, out var text)) return text;
        return byLanguage.TryGetValue(TemplateLanguages.Fallback, out var english) ? english : "";
    }
}
