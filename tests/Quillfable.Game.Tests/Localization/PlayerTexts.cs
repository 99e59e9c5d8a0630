using Quillfable.Game.Game;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Game.Tests.Localization;

/// <summary>One text a player can see, as the content files write it: a map of language to text, or plain.</summary>
public sealed record PlayerText(string File, long Line, string Key, IReadOnlyDictionary<string, string> ByLanguage, bool Plain)
{
    public string English => ByLanguage.TryGetValue("English", out var e) ? e : ByLanguage.Values.FirstOrDefault() ?? "";

    public string Where => $"{File}:{Line} {Key}";
}

/// <summary>
/// Every text of the content a player can meet: the user-interface templates (all but Levels/ and
/// Localization/) and the levels of the 40-level catalogue, read straight from their YAML so a
/// text is found wherever it is written.
/// </summary>
public static class PlayerTexts
{
    public static readonly string[] Languages =
    [
        "English", "ChineseSimplified", "ChineseTraditional", "Japanese", "Korean", "German",
        "French", "Spanish", "Portuguese", "Russian", "Italian", "Arabic",
    ];

    // Members whose plain value is shown as it is written.
    private static readonly HashSet<string> TextKeys = new(StringComparer.Ordinal) { "text", "Text", "tipMsg", "finishedMsg" };

    public static string ContentRoot => Quillfable.Engine.ContentLocator.Find();

    /// <summary>Relative paths of the user-interface templates and the catalogue's levels.</summary>
    public static IEnumerable<string> Files()
    {
        var root = ContentRoot;
        var levels = new HashSet<string>(GameConstans.game_level_list_en.Select(n => $"Levels/{n}.yaml"), StringComparer.Ordinal);
        foreach (var full in Directory.EnumerateFiles(root, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var relative = Path.GetRelativePath(root, full).Replace('\\', '/');
            if (relative.StartsWith("Localization/", StringComparison.Ordinal)) continue;
            if (relative.StartsWith("Levels/", StringComparison.Ordinal) && !levels.Contains(relative)) continue;
            yield return relative;
        }
    }

    public static List<PlayerText> All() => Files().SelectMany(Read).ToList();

    public static IEnumerable<PlayerText> Read(string relative)
    {
        var stream = new YamlStream();
        stream.Load(new StringReader(File.ReadAllText(Path.Combine(ContentRoot, relative))));
        var found = new List<PlayerText>();
        foreach (var document in stream.Documents) Walk(document.RootNode, "", relative, found);
        return found;
    }

    private static void Walk(YamlNode node, string key, string file, List<PlayerText> found)
    {
        switch (node)
        {
            // A map of symbols (a figure, a star) is the same in every language: nothing to translate.
            case YamlMappingNode map when IsLocalized(map) && map.Children.Values.All(v => IsSymbol(((YamlScalarNode)v).Value ?? "")):
                break;
            case YamlMappingNode map when IsLocalized(map):
                found.Add(new PlayerText(file, map.Start.Line, key,
                    map.Children.ToDictionary(e => ((YamlScalarNode)e.Key).Value!, e => ((YamlScalarNode)e.Value).Value ?? ""), false));
                break;
            case YamlMappingNode map:
                foreach (var (k, v) in map.Children) Walk(v, (k as YamlScalarNode)?.Value ?? "", file, found);
                break;
            case YamlSequenceNode seq:
                foreach (var item in seq.Children) Walk(item, key, file, found);
                break;
            // A single letter or figure is a symbol (the small letter among capitals, a digit); a word is text.
            case YamlScalarNode { Value: { } text } when TextKeys.Contains(key) && !IsSymbol(text):
                found.Add(new PlayerText(file, node.Start.Line, key, new Dictionary<string, string> { ["English"] = text }, true));
                break;
        }
    }

    private static bool IsSymbol(string text) => text.Count(char.IsLetter) < 2;

    private static bool IsLocalized(YamlMappingNode map) =>
        map.Children.Count > 0 && map.Children.All(e => e.Key is YamlScalarNode { Value: { } k } && Languages.Contains(k) && e.Value is YamlScalarNode);
}
