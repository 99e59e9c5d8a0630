using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels;

/// <summary>
/// What every level owes, through GameScene in each catalogue that holds it: its walkthrough solves it
/// for one coin without losing a heart (snapshots before and after, for review), a second solve pays
/// nothing, with one heart left its mistake ends the level, and each tempting wrong move costs one heart.
/// </summary>
public sealed class EveryLevelTests
{
    private const int MaxFrames = 60 * 120;

    public static TheoryData<int, string> Solvable => LevelHarness.Catalogues([.. Walkthroughs.Levels.Order()]);

    public static TheoryData<int> Mistaken => new(LevelMistakes.ByLevel.Keys.Order());

    public static TheoryData<string, string> Tempting
    {
        get
        {
            var rows = new TheoryData<string, string>();
            foreach (var move in TemptingMoves.ByName.Keys)
                foreach (var language in LevelHarness.LanguagesOf(TemptingMoves.LevelOf(move))) rows.Add(move, language);
            return rows;
        }
    }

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

    [Theory]
    [MemberData(nameof(Mistaken))]
    public void WithOneHeartLeftAnErrorEndsTheLevel(int level)
    {
        var mistake = LevelMistakes.ByLevel[level];
        using var game = new LevelHarness(level, LevelHarness.LanguagesOf(level).First());
        for (int i = 0; i < 4; i++) mistake.MakeIn(game);
        Assert.Equal(1, game.Hearts);
        Assert.Equal(GameState.Playing, game.State);

        mistake.MakeIn(game);

        Assert.Equal(0, game.Hearts);
        Assert.Equal(GameState.GameOver, game.State);
        if (LevelSettings.For(level).OverIgnoresTouches)
        {
            game.Play(game.Walkthrough);
            Assert.Equal(GameState.GameOver, game.State);
        }
        Assert.Equal(0, game.CoinsGained);
    }

    [Theory]
    [MemberData(nameof(Tempting))]
    public void EachTemptingMoveCostsOneHeart(string move, string language)
    {
        using var game = new LevelHarness(TemptingMoves.LevelOf(move), language);

        game.Do(TemptingMoves.ByName[move](game));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(0, game.CoinsGained);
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
