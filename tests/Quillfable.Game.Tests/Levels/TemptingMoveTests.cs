/*
 * Runs each entry of TemptingMoves in each language its level is played in, on a new LevelHarness
 * per case, and checks hearts, state and coins after that single move.
 */
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels;

/// <summary>Each tempting wrong move of a level, through GameScene, costs exactly one heart and nothing else.</summary>
[RunsLong]
public sealed class TemptingMoveTests
{
    public static TheoryData<string, string> Tempting
    {
        get
        {
            var rows = new TheoryData<string, string>();
            // Rows carry the move's name, not its delegate; a level with two languages gives two
            // rows per move.
            foreach (var move in TemptingMoves.ByName.Keys)
                foreach (var language in LevelHarness.LanguagesOf(TemptingMoves.LevelOf(move))) rows.Add(move, language);
            return rows;
        }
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
}
