/*
 * Checks that localized template fields and the phrase table both follow the engine's current
 * language and use English where that language has no text. Field text is settled when a template
 * is instantiated, so one loaded template can yield copies in different languages. Phrase lookups
 * go through the Localization of the running engine, so each test starts an engine first.
 */
using Quillfable.Engine.Tests.Templates.Components;

namespace Quillfable.Engine.Tests.Templates;

public sealed class LocalizedTextTests
{
    /// <summary>
    /// The German row gets the English tip. A text written only in Chinese has no English to fall
    /// back on, so it comes out empty, not null.
    /// </summary>
    [Theory]
    [InlineData("English", "Pull the batteries out.", "")]
    [InlineData("ChineseSimplified", "把电池拔出来。", "只有中文")]
    [InlineData("German", "Pull the batteries out.", "")]
    public void TextsFollowTheCurrentLanguageAndFallBackToEnglish(string language, string tip, string finished)
    {
        var content = TemplateFixtures.Start(language);
        var level = content.Instantiate(content.Load("Levels/Puzzle")).GetComponent<FixtureLevel>()!;
        Assert.Equal((tip, finished), (level.tipMsg, level.finishedMsg));
    }

    [Fact]
    public void EachCopyTakesTheLanguageCurrentWhenItIsMade()
    {
        var content = TemplateFixtures.Start();
        var template = content.Load("Levels/Puzzle");
        var before = content.Instantiate(template).GetComponent<FixtureLevel>()!;

        // The switch comes after Load, so the loaded template must still hold the texts of both
        // languages.
        Runtime.Current.Localization.CurrentLanguage = "ChineseSimplified";
        var after = content.Instantiate(template).GetComponent<FixtureLevel>()!;

        Assert.Equal("Pull the batteries out.", before.tipMsg);
        Assert.Equal("把电池拔出来。", after.tipMsg);
    }

    [Theory]
    [InlineData("English", "Share_Msg", "Share this")]
    [InlineData("ChineseSimplified", "Share_Msg", "分享")]
    [InlineData("ChineseSimplified", "Btn_Next", "Next")]
    [InlineData("English", "finished_text", "")]
    public void PhraseTableIsLoadedWithEnglishFallback(string language, string phrase, string expected)
    {
        TemplateFixtures.Start(language);
        Assert.Equal(expected, Runtime.Current.Localization.GetPhrase(phrase));
    }

    [Fact]
    public void TheGamesPhraseTableLoadsCleanly()
    {
        // Default options replace the fixture folder here, so this reads the table the engine
        // finds by itself.
        Runtime.Start(new RuntimeOptions());
        // The table is read in the background; the first lookup waits for it, and so for its log lines.
        Assert.NotEqual("", Runtime.Current.Localization.GetPhrase("Share_Msg"));
        Assert.False(Services.Log.Contains("Phrase table"), string.Join("\n", Services.Log.Lines()));
        Assert.False(Runtime.Current.Localization.HasPhrase("finished_text"));
        Assert.False(Runtime.Current.Localization.HasPhrase("help_text"));
    }
}
