using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

/// <summary>Small readers over the YAML representation model.</summary>
internal static class YamlNodes
{
    /// <summary>An unquoted "~", "null" or empty scalar.</summary>
    public static bool IsNull(YamlNode node) =>
        node is YamlScalarNode { Style: ScalarStyle.Plain or ScalarStyle.Any } s && s.Value is null or "" or "~" or "null" or "Null" or "NULL";

    public static string Describe(YamlNode node) => node switch
    {
        YamlScalarNode s => $"\"{s.Value}\"",
        YamlSequenceNode => "a list",
        YamlMappingNode => "a map",
        _ => "an alias",
    };

    /// <summary>The entries of a map with plain text keys, in file order.</summary>
    public static IEnumerable<(string Key, YamlNode KeyNode, YamlNode Value)> Entries(YamlMappingNode map, SourceFile file)
    {
        foreach (var (k, v) in map.Children)
        {
            if (k is not YamlScalarNode { Value: { } key }) throw file.Error(k, "map keys must be plain text");
            yield return (key, k, v);
        }
    }
}
