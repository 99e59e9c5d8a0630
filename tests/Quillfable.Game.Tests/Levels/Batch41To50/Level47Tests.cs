/*
 * Taps the fruit of level 47 in right and wrong orders. The level is solved by 西瓜, 菠萝, 苹果, 葡萄 in a
 * row, and a wrong tap costs a heart and sends the player back to the first.
 */
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level47Tests
{
    public static TheoryData<string> Languages => LevelHarness.LanguageRows(47);

    [Theory]
    [MemberData(nameof(Languages))]
    public void AWrongTapCostsAHeartAndTheOrderStartsAgain(string language)
    {
        using var game = new LevelHarness(47, language);
        game.Do(PlayerMovesThen(game, "西瓜", "菠萝", "葡萄"));
        Assert.Equal(1, game.HeartsLost);
        // The apple would have been next before the error; now it is wrong again.
        game.Do(game.Moves.Tap("苹果"));
        Assert.Equal(2, game.HeartsLost);
        game.Do(PlayerMovesThen(game, "西瓜", "菠萝", "苹果", "葡萄"));
        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(2, game.HeartsLost);
    }

    [Fact]
    public void TheBiggestDrawingFirstIsWrong()
    {
        // 葡萄 comes last in the winning order, so it is wrong as a first tap.
        using var game = new LevelHarness(47, LevelHarness.English);
        game.Do(game.Moves.Tap("葡萄"));
        Assert.Equal(1, game.HeartsLost);
    }

    /// <summary>
    /// Chains one tap per name, in the order given, into a single move that Do can play.
    /// </summary>
    private static IEnumerable<object?> PlayerMovesThen(LevelHarness game, params string[] names) =>
        Quillfable.Game.Autoplay.PlayerMoves.Then(names.Select(game.Moves.Tap).ToArray());
}
