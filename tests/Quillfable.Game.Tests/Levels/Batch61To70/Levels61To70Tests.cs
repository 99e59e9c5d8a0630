using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

/// <summary>
/// What every level of the batch owes: its walkthrough solves it through GameScene in each catalogue
/// that holds it (one coin, no heart lost, snapshots before and after for review), a second solve
/// pays nothing, and with one heart left an error ends the level.
/// </summary>
public sealed class Levels61To70Tests
{
    public static TheoryData<int, string> All => LevelHarness.Catalogues(61, 62, 63, 64, 65, 66, 67, 68, 69, 70);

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

    /// <summary>A tap on a named object of each level that costs a heart there at once.</summary>
    public static TheoryData<int, string> WrongTaps => new()
    {
        { 61, "大魔王" }, { 62, "停按钮背景" }, { 64, "火" }, { 65, "兔子2" },
        { 66, "爷爷" }, { 69, "树" }, { 70, "土堆" },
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
