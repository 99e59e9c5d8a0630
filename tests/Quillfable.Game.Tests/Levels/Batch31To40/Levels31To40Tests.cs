using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

/// <summary>
/// What every level of the batch owes: its walkthrough solves it through GameScene in each catalogue
/// that holds it (one coin, no heart lost, snapshots before and after for review), a second solve
/// pays nothing, and with one heart left an error ends the level.
/// </summary>
public sealed class Levels31To40Tests
{
    private const int MaxFrames = 60 * 120;

    public static TheoryData<int, string> All => LevelHarness.Catalogues(31, 32, 33, 34, 35, 36, 37, 38, 39, 40);

    [Theory]
    [MemberData(nameof(All))]
    public void WalkthroughSolvesTheLevelForOneCoin(int level, string language)
    {
        using var game = new LevelHarness(level, language);
        Assert.Equal("LevelContents_" + level, game.Logic.CurrentLevelName);
        Assert.Equal(GameState.Playing, game.State);
        game.Snapshot("start");

        // The picture of the solved level is taken before the finished panel covers it (one second on),
        // after the closing tweens (the pig's fall, the sheet coming out) have ended.
        var runner = game.Runner;
        runner.Begin(game.Walkthrough.Solve(game.Moves));
        bool moving = true;
        for (int frame = 0; moving && game.State != GameState.Finished && frame < MaxFrames; frame++)
        {
            moving = runner.Advance();
            game.Runtime.Step();
        }
        Assert.Equal(GameState.Finished, game.State);
        runner.StepSeconds(0.85f);
        game.Snapshot("solved");
        while (runner.Advance()) game.Runtime.Step();
        runner.Step();

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.CoinsGained);
        Assert.Equal(0, game.HeartsLost);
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
        { 31, "小猪" }, { 32, "帽子" }, { 33, "锤子" }, { 35, "Λ" }, { 37, "台灯" },
        { 39, "男孩" }, { 40, "打印键" },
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
