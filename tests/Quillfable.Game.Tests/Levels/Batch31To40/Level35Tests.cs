/*
 * Checks level 35, where tapping a card that only resembles an A costs one heart and play goes on,
 * while tapping the A solves the level.
 */
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level35Tests
{
    public static TheoryData<string> LookAlikes => new() { "Λ", "∀", "Δ", "Д" };

    [Theory]
    [MemberData(nameof(LookAlikes))]
    public void EveryLookAlikeCardCostsAHeart(string card)
    {
        using var game = new LevelHarness(35, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(card));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void TheAOfTheQuestionSolvesItAfterWrongCards()
    {
        using var game = new LevelHarness(35, LevelHarness.Chinese);
        // A wrong card comes first to show that an earlier mistake does not block the solution.
        game.Do(game.Moves.Tap("Λ"));
        game.Do(game.Moves.Tap("A"));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(1, game.HeartsLost);
    }
}
