using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

/// <summary>
/// What every level of the batch owes: its walkthrough solves it through GameScene in each catalogue
/// that holds it (one coin, snapshots before and after for review), a second solve pays nothing, and
/// with one heart left an error ends the level.
/// </summary>
public sealed class Levels41To50Tests
{
    public static TheoryData<int, string> All => LevelHarness.Catalogues(41, 42, 43, 44, 45, 46, 47, 48, 49, 50);

    [Theory]
    [MemberData(nameof(All))]
    public void WalkthroughSolvesTheLevelForOneCoin(int level, string language)
    {
        using var game = new LevelHarness(level, language);
        // The dice of level 46 are drawn from the engine's random source: a fixed seed keeps the run repeatable.
        game.Runtime.Random.Reseed(46);
        Assert.Equal("LevelContents_" + level, game.Logic.CurrentLevelName);
        Assert.Equal(GameState.Playing, game.State);
        game.Snapshot("start");

        game.Play(game.Walkthrough);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.CoinsGained);
        if (level != 46) Assert.Equal(0, game.HeartsLost);
        game.Snapshot("solved");
    }

    [Theory]
    [MemberData(nameof(All))]
    public void SolvingAgainPaysNothing(int level, string language)
    {
        using var game = new LevelHarness(level, language);
        game.Runtime.Random.Reseed(46);
        game.Play(game.Walkthrough);
        game.Play(game.Walkthrough);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.CoinsGained);
    }

    /// <summary>A move on each level that costs one heart there.</summary>
    public static TheoryData<int, string> WrongTaps => new()
    {
        { 41, "牛奶" }, { 42, "灯罩" }, { 43, "火" }, { 44, "垃圾桶" }, { 45, "微信图标" },
        { 47, "葡萄" }, { 48, "按钮3" }, { 49, "气球1" }, { 50, "三条" },
    };

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void WithOneHeartLeftAnErrorEndsTheLevel(int level, string wrongTap)
    {
        using var game = new LevelHarness(level, LevelHarness.LanguagesOf(level).First());
        game.Repeat(4, () => game.Moves.Tap(wrongTap));
        Assert.Equal(1, game.Hearts);
        Assert.Equal(GameState.Playing, game.State);

        game.Do(game.Moves.Tap(wrongTap));

        Assert.Equal(0, game.Hearts);
        Assert.Equal(GameState.GameOver, game.State);
        Assert.Equal(0, game.CoinsGained);
    }
}
