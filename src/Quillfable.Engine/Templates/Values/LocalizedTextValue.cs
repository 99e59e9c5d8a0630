namespace Quillfable.Engine.Templates.Values;

/// <summary>A text per language, chosen when the copy is made by the rule of <see cref="Services.Localization.Resolve"/>.</summary>
internal sealed class LocalizedTextValue(IReadOnlyDictionary<string, string> byLanguage, string where) : ITemplateValue
{
    public object? Produce(InstanceScope scope) => Resolve(Runtime.Current.Localization.CurrentLanguage);

    public string Resolve(string language) => Runtime.Current.Localization.Resolve(byLanguage, language, where);
}
