/*
 * Checks the game's texts against the list of languages, with the kept-English entries as the
 * permitted gaps. Two of the tests hold each other in balance: one fails for a gap that no entry
 * covers, the other for an entry whose text has gone or that gives no reason. The others look at
 * the rating request, the conversion between the two Chinese scripts, and what Resolve falls back
 * to. Each test that needs a runtime starts its own, because Runtime.Current and the log are
 * reached through statics.
 */
using System.Text;
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Game;
using Quillfable.Game.Rating;
using Quillfable.Game.Util;

namespace Quillfable.Game.Tests.Localization;

/// <summary>
/// Every text a player can see exists in all twelve languages: the phrase table, the texts written in
/// the user-interface templates and in the levels of the 40-level catalogue. Only the keep-English list
/// may excuse one; Traditional Chinese may come from the Simplified text, which the game converts.
/// </summary>
public sealed class TranslationTests
{
    /// <summary>
    /// Kept entries carry this same path in their File, and an entry with it is looked up among the
    /// phrases instead of the collected texts.
    /// </summary>
    private const string PhraseFile = "Localization/phrases.yaml";

    [Fact]
    public void EveryTextHasEveryLanguage()
    {
        var runtime = Runtime.Start(new RuntimeOptions());
        var kept = KeptEnglish.Load();
        var report = new StringBuilder();
        int missingTexts = 0;

        // Adds one report line and one count per text, however many languages it lacks: a text
        // missing in German and French counts once and names both.
        void Check(string file, string where, string english, Func<string, bool> has)
        {
            // A language passes by its own text or by that of the language it derives from, so
            // Simplified Chinese covers Traditional. Only what is left after that needs a kept
            // entry.
            var missing = PlayerTexts.Languages
                .Where(l => !has(l) && !(Quillfable.Engine.Services.Localization.DerivedFrom(l) is { } source && has(source)))
                .Where(l => !kept.Any(k => k.Covers(file, english, l)))
                .ToList();
            if (missing.Count == 0) return;
            missingTexts++;
            report.AppendLine($"  {where} \"{english.Replace("\n", "\\n")}\": {string.Join(", ", missing)}");
        }

        // Asks for OwnText, since Resolve would answer with the English fallback and hide the gap.
        // The phrase name doubles as the text that kept entries match.
        foreach (var name in runtime.Localization.PhraseNames.Order(StringComparer.Ordinal))
            Check(PhraseFile, $"{PhraseFile} phrase {name}", name, l => !string.IsNullOrEmpty(runtime.Localization.OwnText(name, l)));
        // A plain text has no translations to look up, so it fails for each language and only a
        // kept entry can excuse it.
        foreach (var text in PlayerTexts.All())
            Check(text.File, text.Where + (text.Plain ? " (plain text, not localized)" : ""), text.English,
                l => !text.Plain && text.ByLanguage.TryGetValue(l, out var t) && t.Length > 0);

        Assert.True(missingTexts == 0, $"{missingTexts} texts lack a translation (text: missing languages):\n{report}");
    }

    [Fact]
    public void EveryKeptTextHasAReasonAndStillExists()
    {
        Runtime.Start(new RuntimeOptions());
        var texts = PlayerTexts.All();
        var problems = new List<string>();
        foreach (var k in KeptEnglish.Load())
        {
            if (string.IsNullOrWhiteSpace(k.Reason)) problems.Add($"{k.File} \"{k.Text}\": no reason");
            // Outside the phrase table an entry must match both file and English text exactly, so
            // rewording the English makes its entry stale.
            bool exists = k.File == PhraseFile ? Runtime.Current.Localization.HasPhrase(k.Text) : texts.Any(t => t.File == k.File && t.English == k.Text);
            if (!exists) problems.Add($"{k.File} \"{k.Text}\": no such text (stale entry)");
            foreach (var l in k.Languages ?? new HashSet<string>())
                if (!PlayerTexts.Languages.Contains(l)) problems.Add($"{k.File} \"{k.Text}\": unknown language {l}");
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void TheRatingRequestSpeaksEveryLanguage()
    {
        var english = RequestRateLanguageUtils.ForLanguage("English");
        foreach (var language in PlayerTexts.Languages.Where(l => l != "English"))
        {
            var own = RequestRateLanguageUtils.ForLanguage(language);
            Assert.True(own.askRateMsg != english.askRateMsg && own.askRateBtYesText != english.askRateBtYesText
                && own.askRateBtLaterText != english.askRateBtLaterText && own.askRateBtNoText != english.askRateBtNoText,
                $"the rating request shows English in {language}");
        }
    }

    [Theory]
    [InlineData("Levels/LevelContents_7")]
    [InlineData("Levels/LevelContents_13")]
    public void TraditionalLevelTextsAreConvertedFromSimplifiedUnlessWritten(string level)
    {
        const string language = "ChineseTraditional";
        // The texts are read out as strings before the next line starts another runtime.
        var simplified = LevelTexts(Runtime.Start(new RuntimeOptions { Language = "ChineseSimplified" }), level);
        var traditional = LevelTexts(Runtime.Start(new RuntimeOptions { Language = language }), level);
        // Each key must occur exactly once in the level: ToDictionary throws on a duplicate and
        // the lookups below on a missing one.
        var written = PlayerTexts.Read(level + ".yaml").Where(t => t.Key is "tipMsg" or "finishedMsg").ToDictionary(t => t.Key);

        Assert.Equal(written["tipMsg"].ByLanguage.GetValueOrDefault(language) ?? MyChineseStringUtility.SimToTra(simplified.Tip), traditional.Tip);
        Assert.Equal(written["finishedMsg"].ByLanguage.GetValueOrDefault(language) ?? MyChineseStringUtility.SimToTra(simplified.Finished), traditional.Finished);
        // Without this, a conversion that changed nothing would satisfy the comparisons above.
        Assert.NotEqual(simplified.Tip, traditional.Tip);
    }

    [Fact]
    public void AMissingTextShowsEnglishAndIsLoggedOnce()
    {
        var runtime = Runtime.Start(new RuntimeOptions { Language = "German" });
        var texts = new Dictionary<string, string> { ["English"] = "Only English", ["ChineseSimplified"] = "只有中文" };

        Assert.Equal("Only English", runtime.Localization.Resolve(texts, "German", "a test text"));
        // The second identical request gives the same answer but must add no log line, which the
        // Single check at the end relies on.
        Assert.Equal("Only English", runtime.Localization.Resolve(texts, "German", "a test text"));
        Assert.Equal("只有中文", runtime.Localization.Resolve(texts, "ChineseSimplified", "a test text"));
        Assert.Equal(MyChineseStringUtility.SimToTra("只有中文"), runtime.Localization.Resolve(texts, "ChineseTraditional", "a test text"));
        Assert.Single(Log.Lines(), l => l.Contains("No German text for a test text", StringComparison.Ordinal));
    }

    private static (string Tip, string Finished) LevelTexts(Runtime runtime, string level)
    {
        var script = runtime.Content.Instantiate(runtime.Content.Load(level)).GetComponent<BaseLevel>()!;
        return (script.tipMsg, script.finishedMsg);
    }
}
