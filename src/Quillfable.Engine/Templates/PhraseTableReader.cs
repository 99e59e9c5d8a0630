/*
 * Turns the text of the phrase table into a list of phrase names, each with its texts by language.
 * Read parses the YAML, then checks each phrase and language entry as it goes, and the first
 * problem ends the read with a TemplateException, so no partial table is returned.
 */
using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

/// <summary>Localization/phrases.yaml: phrase name → language → text.</summary>
internal static class PhraseTableReader
{
    public const string Folder = "Localization";
    public const string File = Folder + "/phrases.yaml";

    public static List<KeyValuePair<string, Dictionary<string, string>>> Read(string text)
    {
        var file = new SourceFile(File);
        var stream = new YamlStream();
        try { stream.Load(new StringReader(text)); }
        catch (YamlDotNet.Core.YamlException e) { throw new TemplateException(File, e.Start.Line, $"malformed YAML: {e.Message}", e); }
        var phrases = new List<KeyValuePair<string, Dictionary<string, string>>>();
        // Empty text holds no YAML document and counts as a table without phrases.
        if (stream.Documents.Count == 0) return phrases;
        if (stream.Documents.Count > 1 || stream.Documents[0].RootNode is not YamlMappingNode table)
            throw file.Error(0, "the phrase table is one map of phrase name to {Language: text}");
        foreach (var (name, _, value) in YamlNodes.Entries(table, file))
        {
            if (value is not YamlMappingNode byLanguage) throw file.Error(value, $"phrase '{name}' needs a map of language to text");
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (language, keyNode, textNode) in YamlNodes.Entries(byLanguage, file))
            {
                if (!TemplateLanguages.Names.Contains(language)) throw file.Error(keyNode, $"phrase '{name}': unknown language '{language}'");
                // A scalar without a value becomes an empty text, while a nested map or list is
                // refused.
                texts[language] = textNode is YamlScalarNode { Value: var t } ? t ?? "" : throw file.Error(textNode, $"phrase '{name}': the {language} text must be plain text");
            }
            phrases.Add(new(name, texts));
        }
        return phrases;
    }
}
