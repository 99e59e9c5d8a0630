/*
 * Checks that tapping any of the capitals A, B and D in level 5 costs one heart and leaves the
 * level in play, in each language row.
 */
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch1To10;

public sealed class Level5Tests
{
    public static TheoryData<string, string> WrongLetters => LevelHarness.Cases(5, "A", "B", "D");

    [Theory]
    [MemberData(nameof(WrongLetters))]
    public void EveryCapitalCostsAHeartTheTinyDIncluded(string language, string letter)
    {
        using var game = new LevelHarness(5, language);
        game.Do(game.Moves.Tap(letter));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }
}
