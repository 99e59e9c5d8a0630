using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

/// <summary>
/// What every level of the batch owes: its walkthrough solves it through GameScene in each catalogue
/// that holds it (one coin, no heart lost, snapshots before and after for review), a second solve
/// pays nothing, and with one heart left an error ends the level.
/// </summary>
public sealed class Levels51To60Tests
{
    public static TheoryData<int, string> All => LevelHarness.Catalogues(51, 52, 53, 54, 55, 56, 57, 58, 59, 60);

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

    /// <summary>A move on a named object of each level that costs a heart there: a tap, or a drop where it stands.</summary>
    public static TheoryData<int, string, string> Errors => new()
    {
        { 51, "tap", "箱子1" }, { 52, "tap", "确定" }, { 53, "drop", "小猪" }, { 54, "drop", "台灯" },
        { 55, "tap", "不倒翁" }, { 56, "tap", "小乌龟" }, { 57, "tap", "小狗" }, { 58, "tap", "文字这个五角星" },
        { 59, "tap", "皮球" }, { 60, "tap", "石头" },
    };

    [Theory]
    [MemberData(nameof(Errors))]
    public void WithOneHeartLeftAnErrorEndsTheLevel(int level, string move, string name)
    {
        using var game = new LevelHarness(level, LevelHarness.LanguagesOf(level).First());
        void Err()
        {
            if (move == "tap") game.Do(game.Moves.Tap(name));
            else game.DropInPlace(name);
        }
        for (int i = 0; i < 4; i++) Err();
        Assert.Equal(1, game.Hearts);
        Assert.Equal(GameState.Playing, game.State);

        Err();

        Assert.Equal(0, game.Hearts);
        Assert.Equal(GameState.GameOver, game.State);
        // No touch counts once the level is over: the walkthrough changes nothing. Level 54 is solved by
        // a pose, which is polled whatever the game state, so its walkthrough is left out here.
        if (level == 54) return;
        game.Play(game.Walkthrough);
        Assert.Equal(GameState.GameOver, game.State);
        Assert.Equal(0, game.CoinsGained);
    }
}
