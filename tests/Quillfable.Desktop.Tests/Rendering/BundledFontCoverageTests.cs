/*
 * Walks the texts the game may draw and asks BundledFonts whether each character has a glyph.
 * DisplayableTexts yields every text with its place and language, from the content's YAML files
 * first and then from code. The first test looks up each character in the faces that text can be
 * drawn with, and the second checks that the walk really finds texts of each kind. Iterating
 * DisplayableTexts starts new runtimes along the way, so the current runtime changes while a
 * caller enumerates it.
 */
using System.Globalization;
using System.Text;
using Quillfable.Desktop.CommandLine;
using Quillfable.Desktop.Rendering;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Rating;
using Quillfable.Game.Util;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Desktop.Tests.Rendering;

/// <summary>
/// Every text the game can show has a glyph for every character in the bundled fonts, in both weights and
/// in the face its language draws with: all localized template texts and phrases, the Traditional form of
/// every Simplified text, the rating texts, the controls card and what the text field takes.
/// </summary>
public sealed class BundledFontCoverageTests
{
    /// <summary>
    /// The faces tried for a text of unknown language; null asks for the default face. A tag newly
    /// returned by FaceTag belongs here too, or such texts would go unchecked in that face.
    /// </summary>
    private static readonly string?[] AllFaceTags = [null, "zh-CN", "zh-TW", "ja", "ko"];

    [Fact]
    public void EveryDisplayableCharacterHasAGlyph()
    {
        Runtime.Start(new RuntimeOptions());
        var missing = new List<string>();
        foreach (var (where, language, text) in DisplayableTexts())
        {
            // A Japanese text is looked up in one face and two weights. A text without a language
            // needs all five faces, so ten lookups per character.
            var tags = language is null ? AllFaceTags : [FaceTag(language)];
            // Runes rather than chars, so a character outside the basic plane is looked up as one
            // code point and not as two surrogate halves.
            foreach (var rune in text.EnumerateRunes())
            {
                // Spaces, line breaks and control characters draw nothing, so a missing glyph for
                // them is no error.
                if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune)) continue;
                foreach (var tag in tags)
                foreach (bool bold in new[] { false, true })
                {
                    if (BundledFonts.Covers(rune.Value, bold, tag)) continue;
                    missing.Add($"{where} [{language ?? "any language"}{(bold ? ", bold" : "")}] \"{text}\": "
                        + $"no glyph for '{rune}' U+{rune.Value.ToString("X4", CultureInfo.InvariantCulture)}");
                }
            }
        }
        // The number counts every miss, repeats included, while the list below it drops equal
        // lines and stops at forty.
        Assert.True(missing.Count == 0,
            $"{missing.Count} characters without a glyph (run tools/fonts/subset_fonts.py):\n" + string.Join("\n", missing.Distinct().Take(40)));
    }

    [Fact]
    public void TheWalkFindsTheTextsOfEveryLanguage()
    {
        // Guards the test above, which would pass with nothing missing if the walk yielded no
        // texts.
        var texts = DisplayableTexts().ToList();
        foreach (var language in LanguageChooser.Known)
            Assert.Contains(texts, t => t.Language == language);
        // A level text, a phrase, a rating text and a converted Traditional text are among them.
        Assert.Contains(texts, t => t.Where.StartsWith("Levels/LevelContents_7.yaml", StringComparison.Ordinal));
        Assert.Contains(texts, t => t.Where.StartsWith("Localization/phrases.yaml", StringComparison.Ordinal) && t.Text == "Play");
        Assert.Contains(texts, t => t.Where == "rating Japanese");
        Assert.Contains(texts, t => t.Where.EndsWith("(Traditional)", StringComparison.Ordinal) && t.Text.Contains('開'));
    }

    private static IEnumerable<(string Where, string? Language, string Text)> DisplayableTexts()
    {
        var root = ContentLocator.Find();
        // Ordinal order makes the failure list come out the same regardless of the machine's
        // culture or file system.
        foreach (var file in Directory.EnumerateFiles(root, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            // Forward slashes on every platform, because the tests compare the start of Where with
            // paths written that way.
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            var yaml = new YamlStream();
            yaml.Load(new StringReader(File.ReadAllText(file)));
            foreach (var document in yaml.Documents)
            foreach (var text in Texts(document.RootNode, relative))
                yield return text;
        }

        foreach (var language in LanguageChooser.Known)
        {
            // The rating lookup takes no language argument and goes by the current runtime, so
            // each language needs a runtime of its own.
            Runtime.Start(new RuntimeOptions { Language = language });
            var rating = RequestRateLanguageUtils.getCurrentRequestRateLanguage();
            foreach (var text in new[] { rating.askRateMsg, rating.askRateMsgMoreThanOneTime, rating.askRateBtYesText, rating.askRateBtLaterText, rating.askRateBtNoText })
                yield return ($"rating {language}", language, text);
        }
        // Leaves a runtime with default options current again for the rest of the walk and for the
        // caller.
        Runtime.Start(new RuntimeOptions());

        yield return ("controls card", "English", "Controls");
        foreach (var (keys, action) in ControlsCard.Lines)
            yield return ("controls card", "English", keys + " " + action);

        // The 95 printable ASCII characters, from the space at 0x20 to the tilde at 0x7E. They are
        // yielded without a language, as a player can type them whichever face is in use.
        var typed = new string(Enumerable.Range(0x20, 0x7F - 0x20).Select(c => (char)c).ToArray());
        yield return ("text field", null, typed);
    }

    // A map whose keys are all language names is a localized text; any other scalar value may be shown
    // in whatever language is current.
    private static IEnumerable<(string, string?, string)> Texts(YamlNode node, string file)
    {
        switch (node)
        {
            case YamlScalarNode scalar when !string.IsNullOrEmpty(scalar.Value):
                yield return ($"{file}:{scalar.Start.Line}", null, scalar.Value);
                break;
            // Has to stand before the general map case, which would match as well and lose the
            // languages. The count check is needed because All is true for an empty map.
            case YamlMappingNode map when map.Children.Count > 0 && map.Children.Keys.All(IsLanguageKey):
                foreach (var (key, value) in map.Children)
                {
                    // An entry whose value is null or not a scalar has no text to draw and is
                    // passed over.
                    if (value is not YamlScalarNode { Value: { } text }) continue;
                    var language = ((YamlScalarNode)key).Value!;
                    yield return ($"{file}:{value.Start.Line}", language, text);
                    // A Simplified text yields a second, converted one, which is then checked in
                    // the zh-TW face instead of zh-CN.
                    if (language == "ChineseSimplified")
                        yield return ($"{file}:{value.Start.Line} (Traditional)", "ChineseTraditional", MyChineseStringUtility.SimToTra(text));
                }
                break;
            case YamlMappingNode map:
                // Goes into the values alone; the keys of an ordinary map are names for the code,
                // not shown text.
                foreach (var value in map.Children.Values)
                foreach (var text in Texts(value, file))
                    yield return text;
                break;
            case YamlSequenceNode list:
                foreach (var item in list.Children)
                foreach (var text in Texts(item, file))
                    yield return text;
                break;
        }
    }

    private static bool IsLanguageKey(YamlNode key) => key is YamlScalarNode { Value: { } name } && LanguageChooser.Known.Contains(name);

    /// <summary>
    /// Null means the language uses the default face, as English does. The argument is a name from
    /// LanguageChooser.Known, not a culture code.
    /// </summary>
    private static string? FaceTag(string language) => language switch
    {
        "ChineseSimplified" => "zh-CN",
        "ChineseTraditional" => "zh-TW",
        "Japanese" => "ja",
        "Korean" => "ko",
        _ => null,
    };
}
