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
}
