/*
 * Reads the YAML list of texts exempt from translation and answers, through Covers, whether one
 * text in one file is exempt for a language.
 */
using YamlDotNet.RepresentationModel;

namespace Quillfable.Game.Tests.Localization;

/// <summary>Localization/keep-english.yaml: texts kept as written on purpose, with the reason.</summary>
public sealed record KeptEnglish(string File, string Text, IReadOnlySet<string>? Languages, string Reason)
{
    public const string Path = "Localization/keep-english.yaml";

    /// <summary>
    /// File and text must match exactly, case included. Null languages cover every language, while
    /// an empty set covers none.
    /// </summary>
    public bool Covers(string file, string text, string language) =>
        File == file && Text == text && (Languages is null || Languages.Contains(language));

    /// <summary>
    /// Path and File here are this record's own members, so the System.IO types need their full
    /// names.
    /// </summary>
    public static List<KeptEnglish> Load()
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(System.IO.File.ReadAllText(System.IO.Path.Combine(PlayerTexts.ContentRoot, Path))));
        // An empty file has no document and gives an empty list.
        if (stream.Documents.Count == 0) return [];
        var list = new List<KeptEnglish>();
        foreach (var node in ((YamlSequenceNode)stream.Documents[0].RootNode).Children)
        {
            var map = (YamlMappingNode)node;
            // A missing key reads as an empty string rather than failing.
            string Scalar(string key) => map.Children.TryGetValue(new YamlScalarNode(key), out var v) ? ((YamlScalarNode)v).Value ?? "" : "";
            IReadOnlySet<string>? languages = map.Children.TryGetValue(new YamlScalarNode("languages"), out var l)
                ? ((YamlSequenceNode)l).Children.Select(n => ((YamlScalarNode)n).Value!).ToHashSet(StringComparer.Ordinal)
                : null;
            list.Add(new KeptEnglish(Scalar("file"), Scalar("text"), languages, Scalar("reason")));
        }
        return list;
    }
}
