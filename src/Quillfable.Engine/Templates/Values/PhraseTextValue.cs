namespace Quillfable.Engine.Templates.Values;

/// <summary>A text written as <c>{phrase: NAME}</c>: the phrase table's entry in the language current when the copy is made.</summary>
internal sealed class PhraseTextValue(string name) : ITemplateValue
{
    public string Name => name;

    public object? Produce(InstanceScope scope) => Runtime.Current.Localization.GetPhrase(name);
}
