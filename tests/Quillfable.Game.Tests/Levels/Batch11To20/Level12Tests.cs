/*
 * Checks that one tap on the switch reveals three objects and wins level 12, for each catalogue
 * the harness lists, and that a further tap is harmless. State, coins and hearts are read from the
 * harness after the moves.
 */
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 12: the switch lights the room and shows the thumbtack; once on, it stays on.</summary>
public sealed class Level12Tests
{
    public static TheoryData<int, string> Catalogues => LevelHarness.Catalogues(12);

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void TheSwitchShowsTheOnSwitchTheLightAndTheThumbtack(int level, string language)
    {
        using var game = new LevelHarness(level, language);
        // All three must be absent at first, or the check after the tap would prove nothing.
        Assert.False(game.Exists("开关开") || game.Exists("灯光") || game.Exists("图钉"));

        game.Do(game.Moves.Tap("开关关"));

        Assert.True(game.Exists("开关开") && game.Exists("灯光") && game.Exists("图钉"));
        Assert.Equal(GameState.Finished, game.State);
    }

    [Fact]
    public void ASecondTapOnTheSwitchChangesNothing()
    {
        using var game = new LevelHarness(12, LevelHarness.English);
        game.Do(game.Moves.Tap("开关关"));
        game.Do(game.Moves.Tap("开关关"));

        Assert.Equal(GameState.Finished, game.State);
        // The win pays one coin. The second tap comes after it and must neither pay again nor cost
        // a heart.
        Assert.Equal(1, game.CoinsGained);
        Assert.Equal(0, game.HeartsLost);
        Assert.True(game.Exists("开关开"));
    }
}
