using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

/// <summary>
/// What every level of the batch owes: its walkthrough solves it through GameScene in each catalogue
/// that holds it (one coin, no heart lost, snapshots before and after for review), a second solve
/// pays nothing, and with one heart left an error ends the level.
/// </summary>
public sealed class Levels21To30Tests
{
    public static TheoryData<int, string> All => LevelHarness.Catalogues(21, 22, 23, 24, 25, 26, 27, 28, 29, 30);

    [Theory]
    [MemberData(nameof(All))]
    public void WalkthroughSolvesTheLevelForOneCoin(int level, string language)
    {
        using var game = new LevelHarness(level, language);
        Assert.Equal("LevelContents_" + level, game.Logic.CurrentLevelName);
        Assert.Equal(GameState.Playing, game.State);
        game.Snapshot("start");

        game.Play(game.Walkthrough);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.CoinsGained);
        Assert.Equal(0, game.HeartsLost);
        game.Snapshot("solved");
    }

    [Theory]
    [MemberData(nameof(All))]
    public void SolvingAgainPaysNothing(int level, string language)
    {
        using var game = new LevelHarness(level, language);
        game.Play(game.Walkthrough);
        game.Play(game.Walkthrough);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.CoinsGained);
    }

    /// <summary>A tap on a named object of each level that costs a heart there.</summary>
    public static TheoryData<int, string> WrongTaps => new()
    {
        { 21, "9" }, { 22, "保险箱" }, { 23, "鱼缸" }, { 24, "灯" }, { 25, "苹果" },
        { 26, "鱼缸" }, { 27, "杯子" }, { 28, "绿车" }, { 29, "开关" }, { 30, "花盆" },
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
