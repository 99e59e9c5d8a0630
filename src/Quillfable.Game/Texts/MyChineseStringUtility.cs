using System.Text;

namespace Quillfable.Game.Texts;

/// <summary>
/// Converts text between Simplified and Traditional Chinese one 16-bit code unit at a time through
/// two parallel tables of the 3755 GB 2312 level-1 characters. A character maps through its first
/// position in the source table, so the few shared forms resolve the same way every time; anything
/// outside the tables passes through unchanged, and the output is as long as the input.
/// </summary>
public static partial class MyChineseStringUtility
{
    public static string SimToTra(string str) => Convert(str, strSimplifiedDictionary, strTraditionalDictionary);

    public static string TraToSim(string str) => Convert(str, strTraditionalDictionary, strSimplifiedDictionary);

    public static string SimplifiedDictionary() => strSimplifiedDictionary;

    public static string TraditionalDictionary() => strTraditionalDictionary;

    private static string Convert(string str, string from, string to)
    {
        var result = new StringBuilder(str.Length);
        foreach (var c in str)
        {
            var position = from.IndexOf(c);
            result.Append(position >= 0 ? to[position] : c);
        }
        return result.ToString();
    }
}
