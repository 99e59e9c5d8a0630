/*
 * Turns the text of the phrase table into a list of phrase names in file order, each with its
 * texts by language, and keeps the result in a static dictionary keyed by the text's digest. Read
 * looks there first and calls Parse only for a digest it does not find. A text that fails to parse
 * throws before anything is stored, so the next call with it parses and throws again.
 */
using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

/// <summary>
/// Localization/phrases.yaml: phrase name → language → text. A table read once is shared by every
/// runtime of the process that reads the same text (nobody changes it).
/// </summary>
internal static class PhraseTableReader
{
    public const string Folder = "Localization";
    public const string File = Folder + "/phrases.yaml";

    private static readonly Dictionary<string, IReadOnlyList<KeyValuePair<string, Dictionary<string, string>>>> Tables = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>The phrases of <paramref name="text"/>; throws <see cref="TemplateException"/> when it is not a phrase table.</summary>
    public static IReadOnlyList<KeyValuePair<string, Dictionary<string, string>>> Read(string text)
    {
        var digest = TemplateSource.DigestOf(text);
        lock (Gate)
            if (Tables.TryGetValue(digest, out var known)) return known;
        var phrases = Parse(text);
        // Parsing ran outside the lock, so two threads may have parsed the same text; the later
        // one replaces the entry with an equal table.
        lock (Gate) Tables[digest] = phrases;
        return phrases;
    }

    private static List<KeyValuePair<string, Dictionary<string, string>>> Parse(string text)
    {
        var file = new SourceFile(File);
        var stream = new YamlStream();
        try { stream.Load(new StringReader(text)); }
        catch (YamlDotNet.Core.YamlException e) { throw new TemplateException(File, e.Start.Line, $"malformed YAML: {e.Message}", e); }
        var phrases = new List<KeyValuePair<string, Dictionary<string, string>>>();
        // An empty text holds no YAML document and gives an empty table, not an error.
        if (stream.Documents.Count == 0) return phrases;
        if (stream.Documents.Count > 1 || stream.Documents[0].RootNode is not YamlMappingNode table)
            throw file.Error(0, "the phrase table is one map of phrase name to {Language: text}");
        foreach (var (name, _, value) in YamlNodes.Entries(table, file))
        {
            if (value is not YamlMappingNode byLanguage) throw file.Error(value, $"phrase '{name}' needs a map of language to text");
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (language, keyNode, textNode) in YamlNodes.Entries(byLanguage, file))
            {
                // Only the languages present are checked, so a phrase may leave some out; case
                // counts, and 'english' is refused.
                if (!TemplateLanguages.Names.Contains(language)) throw file.Error(keyNode, $"phrase '{name}': unknown language '{language}'");
                texts[language] = textNode is YamlScalarNode { Value: var t } ? t ?? "" : throw file.Error(textNode, $"phrase '{name}': the {language} text must be plain text");
            }
            phrases.Add(new(name, texts));
        }
        return phrases;
    }
}
