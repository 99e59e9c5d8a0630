/*
 * Checks level 68, solved by tapping once and then touching nothing for more than five seconds. A
 * first tap starts the time, a second stops it and costs a heart, and the one after starts again
 * from zero. The timing tests tap, step the runner a known time and read the state, with the waits
 * chosen to fall on one side of the limit.
 */
using Quillfable.Game.Autoplay;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level68Tests
{
    [Theory]
    [InlineData(300, false)]   // exactly 5.0 s is not enough
    [InlineData(301, true)]
    public void AfterOneTapOnlyMoreThanFiveSecondsSolvesIt(int frames, bool solved)
    {
        using var game = new LevelHarness(68, LevelHarness.Chinese);
        var pot = SceneLocator.WorldCentre(game.Find("锅"));
        game.Press(pot);
        // The tap lands on the release frame; the time counts from the frame after it.
        game.Lift();
        // 299 steps here leave the level open and 300 solve it.
        game.Runner.Step(frames - 1);

        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
    }

    [Theory]
    [InlineData("锅", "鸡蛋")]
    [InlineData("计时器", "计时器")]
    public void ASecondTapCostsAHeartAndStopsTheTime(string first, string second)
    {
        using var game = new LevelHarness(68, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(first));
        game.Runner.StepSeconds(3f);

        game.Do(game.Moves.Tap(second));
        Assert.Equal(1, game.HeartsLost);
        // Longer than the five seconds, so a timer still running would have solved the level by
        // now.
        game.Runner.StepSeconds(6f);

        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void TheTapAfterAStoppedTimeStartsANewWaitFromZero()
    {
        using var game = new LevelHarness(68, LevelHarness.Chinese);
        game.Do(game.Moves.Tap("锅"));
        game.Runner.StepSeconds(4f);
        game.Do(game.Moves.Tap("锅"));
        game.Do(game.Moves.Tap("锅"));
        // 4.5 seconds is short of the limit, but 4 + 4.5 would pass it, so time kept from the
        // first wait would show. The next second makes 5.5.
        game.Runner.StepSeconds(4.5f);
        Assert.Equal(GameState.Playing, game.State);

        game.Runner.StepSeconds(1f);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void ADragSendsTheEggBackForAHeart()
    {
        using var game = new LevelHarness(68, LevelHarness.Chinese);
        var start = game.PositionOf("鸡蛋");
        game.Do(game.Moves.Drag("鸡蛋", game.PositionOf("锅")));

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf("鸡蛋"));
    }

    [Fact]
    public void TheNextLevelIsNotSolvedByThisLevelsTimer()
    {
        using var game = new LevelHarness(68, LevelHarness.Chinese);
        game.Play(game.Walkthrough);
        game.Runner.StepSeconds(1.2f);
        // Taken after this level has paid, so a second payment in the next level would change the
        // count.
        int coins = CoinStore.getCoinCount();

        game.Do(game.Moves.PressButton("NextBt"));
        game.Runner.StepSeconds(0.5f);

        Assert.Equal("LevelContents_69", game.Logic.CurrentLevelName);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(coins, CoinStore.getCoinCount());
    }
}
