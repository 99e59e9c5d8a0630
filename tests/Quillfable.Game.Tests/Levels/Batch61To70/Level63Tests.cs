/*
 * Checks level 63, a counter moved by two arrows and confirmed by a button, where 29 is the count
 * that solves it. The tests run for the languages LevelHarness lists for the level, tap the
 * objects and read the hearts, the state and the counter's text back.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level63Tests
{
    /// <summary>
    /// Four rows a language: one short of 29, one past it, the untouched counter, and -2 by the
    /// left arrow alone.
    /// </summary>
    public static TheoryData<string, int, int> Counts()
    {
        var rows = new TheoryData<string, int, int>();
        foreach (var language in LevelHarness.LanguagesOf(63))
        {
            rows.Add(language, 28, 0);
            rows.Add(language, 30, 0);
            rows.Add(language, 0, 0);
            rows.Add(language, 0, 2);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void ConfirmingAnyOtherCountCostsAHeartAndKeepsTheCount(string language, int rights, int lefts)
    {
        using var game = new LevelHarness(63, language);
        game.Repeat(rights, () => game.Moves.Tap("箭头右"));
        game.Repeat(lefts, () => game.Moves.Tap("箭头左"));
        var shown = (rights - lefts).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // With no arrow tapped the text is not read here; after the confirm it must be "0".
        if (rights + lefts > 0) Assert.Equal(shown, game.Component<TextMesh>("计数").Text);

        game.Do(game.Moves.Tap("确定按钮"));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(rights + lefts > 0 ? shown : "0", game.Component<TextMesh>("计数").Text);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ThereAndBackToTwentyNineStillSolvesIt(string language)
    {
        using var game = new LevelHarness(63, language);
        game.Repeat(3, () => game.Moves.Tap("箭头左"));
        Assert.Equal("-3", game.Component<TextMesh>("计数").Text);
        // -3 + 32 = 29: the value at the confirm decides, not the way there.
        game.Repeat(32, () => game.Moves.Tap("箭头右"));

        game.Do(game.Moves.Tap("确定按钮"));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(63);

    [Theory]
    [MemberData(nameof(Languages))]
    public void TappingTheCalendarDoesNothing(string language)
    {
        using var game = new LevelHarness(63, language);
        game.Do(game.Moves.Tap("日历"));

        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }
}
