/*
 * Checks what taps do in level 2: the cards 1, 3 and 11 each cost a heart and leave the level in
 * play, while the question and its sum cost nothing. Objects are tapped by name in a harness built
 * for each row.
 */
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch1To10;

public sealed class Level2Tests
{
    public static TheoryData<string, string> WrongCards => LevelHarness.Cases(2, "1", "3", "11");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(2);

    [Theory]
    [MemberData(nameof(WrongCards))]
    public void EveryAnswerCardCostsAHeart(string language, string card)
    {
        using var game = new LevelHarness(2, language);
        game.Do(game.Moves.Tap(card));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheRestOfTheQuestionIsNotAnAnswer(string language)
    {
        using var game = new LevelHarness(2, language);
        // Both taps go to one game, so a heart lost to either of them would break the zero checked
        // below.
        game.Do(game.Moves.Tap("Question"));
        game.Do(game.Moves.Tap("Sum"));

        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }
}
