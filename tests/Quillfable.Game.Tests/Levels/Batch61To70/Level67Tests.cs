/*
 * Checks level 67, a keypad with four answer boxes where 5802 is the code that solves it. A wrong
 * fourth digit costs a heart at once, and the boxes are then emptied by a delayed reset or by the
 * next digit, whichever comes first. The tests key digits through KeyIn and read them with Boxes;
 * those about the delay tap the last keys one at a time, since the moment of reading matters.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level67Tests
{
    /// <summary>
    /// Joins the four texts in order, with "_" for an empty or null one: after 5 and 8 it gives
    /// "58__".
    /// </summary>
    private static string Boxes(LevelHarness game) =>
        string.Concat(Enumerable.Range(1, 4).Select(i => game.Component<TextMesh>("答案" + i).Text is { Length: > 0 } t ? t : "_"));

    /// <summary>
    /// The right digits in another order, a code wrong only in its last digit, and one digit
    /// repeated.
    /// </summary>
    public static TheoryData<string, string> WrongCodes => LevelHarness.Cases(67, "2085", "5803", "0000");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(67);

    [Theory]
    [MemberData(nameof(WrongCodes))]
    public void AWrongCodeCostsAHeartAtTheFourthDigitAndClearsAQuarterSecondLater(string language, string code)
    {
        using var game = new LevelHarness(67, language);
        game.Do(Level67Walkthrough.KeyIn(game.Moves, code[..3]));
        Assert.Equal(code[..3] + "_", Boxes(game));
        Assert.Equal(0, game.HeartsLost);

        game.Runner.Run(game.Moves.Tap("按键" + code[3]));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(code, Boxes(game));
        game.Runner.StepSeconds(0.3f);
        Assert.Equal("____", Boxes(game));
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void DeleteWithNothingKeyedCostsAHeartAndOtherwiseTakesTheLastDigit(string language)
    {
        using var game = new LevelHarness(67, language);
        game.Do(game.Moves.Tap("删除按钮"));
        Assert.Equal(1, game.HeartsLost);

        game.Do(Level67Walkthrough.KeyIn(game.Moves, "58"));
        game.Do(game.Moves.Tap("删除按钮"));
        Assert.Equal("5___", Boxes(game));
        // The 5 is left from before the delete, so 802 completes 5802.
        game.Do(Level67Walkthrough.KeyIn(game.Moves, "802"));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void ADigitWhileTheWrongCodeStillShowsOnlyClearsTheBoxes()
    {
        using var game = new LevelHarness(67, LevelHarness.English);
        game.Do(Level67Walkthrough.KeyIn(game.Moves, "208"));
        game.Runner.Run(game.Moves.Tap("按键5"));
        Assert.Equal("2085", Boxes(game));

        // This digit empties the boxes and is not entered itself; otherwise they would show
        // "5___".
        game.Runner.Run(game.Moves.Tap("按键5"));

        Assert.Equal("____", Boxes(game));
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void ADigitKeyedAfterTheClearButBeforeTheDelayedResetIsClearedByIt()
    {
        using var game = new LevelHarness(67, LevelHarness.Chinese);
        game.Do(Level67Walkthrough.KeyIn(game.Moves, "111"));
        game.Runner.Run(game.Moves.Tap("按键1"));
        // The full boxes are cleared by this digit, the next one is entered, and then the delayed reset comes.
        game.Runner.Run(game.Moves.Tap("按键5"));
        game.Runner.Run(game.Moves.Tap("按键8"));
        Assert.Equal("8___", Boxes(game));

        // The reset set off by the wrong code is still pending after the early clear, so it comes
        // now and takes the 8.
        game.Runner.StepSeconds(0.25f);

        Assert.Equal("____", Boxes(game));
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void ADragSendsTheKeyBackForAHeart()
    {
        using var game = new LevelHarness(67, LevelHarness.English);
        var start = game.PositionOf("按键5");
        game.Do(game.Moves.Drag("按键5", start + new System.Numerics.Vector3(1f, 1.2f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf("按键5"));
    }
}
