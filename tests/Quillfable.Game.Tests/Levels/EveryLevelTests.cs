using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels;

/// <summary>
/// What every level of one batch owes, through GameScene in each catalogue that holds it: its
/// walkthrough solves it for one coin without losing a heart (pictures before and after when review
/// snapshots are asked for), and a second solve pays nothing. One class per batch, so batches run side
/// by side; the mistakes and tempting moves of all levels are in <see cref="LevelMistakeTests"/>.
/// </summary>
[RunsLong]
public abstract class EveryLevelTests<TBatch> where TBatch : ILevelBatch
{
    private const int MaxFrames = 60 * 120;

    public static TheoryData<int, string> Solvable =>
        LevelHarness.Catalogues([.. Walkthroughs.Levels.Where(l => l >= TBatch.First && l <= TBatch.Last).Order()]);

    [Theory]
    [MemberData(nameof(Solvable))]
    public void WalkthroughSolvesTheLevelForOneCoin(int level, string language)
    {
        var setting = LevelSettings.For(level);
        using var game = Start(level, language, setting);
        Assert.Equal("LevelContents_" + level, game.Logic.CurrentLevelName);
        Assert.Equal(GameState.Playing, game.State);
        game.Snapshot("start");

        if (setting.SolvedSnapshotAfter is { } seconds) PlayWithSnapshotAfterTheFinish(game, seconds);
        else
        {
            game.Play(game.Walkthrough);
            game.Snapshot("solved");
        }

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.CoinsGained);
        if (!setting.MayLoseHearts) Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Solvable))]
    public void SolvingAgainPaysNothing(int level, string language)
    {
        using var game = Start(level, language, LevelSettings.For(level));
        game.Play(game.Walkthrough);
        game.Play(game.Walkthrough);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.CoinsGained);
    }

    private static LevelHarness Start(int level, string language, LevelSetting setting)
    {
        var game = new LevelHarness(level, language);
        if (setting.Seed is { } seed) game.Runtime.Random.Reseed(seed);
        return game;
    }

    /// <summary>Plays the walkthrough frame by frame, pictures the level the given seconds after it finishes, then plays the rest.</summary>
    private static void PlayWithSnapshotAfterTheFinish(LevelHarness game, float seconds)
    {
        var runner = game.Runner;
        runner.Begin(game.Walkthrough.Solve(game.Moves));
        bool moving = true;
        for (int frame = 0; moving && game.State != GameState.Finished && frame < MaxFrames; frame++)
        {
            moving = runner.Advance();
            game.Runtime.Step();
        }
        Assert.Equal(GameState.Finished, game.State);
        runner.StepSeconds(seconds);
        game.Snapshot("solved");
        while (runner.Advance()) game.Runtime.Step();
        runner.Step();
    }
}
