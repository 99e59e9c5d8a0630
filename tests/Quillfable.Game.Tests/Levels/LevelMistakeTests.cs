/*
 * Plays one listed mistake per level until the hearts run out, taking the move from LevelMistakes
 * and driving a fresh LevelHarness in the first language of that level.
 */
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels;

/// <summary>What every level owes when played wrong, through GameScene: with one heart left its mistake ends the level.</summary>
[RunsLong]
public sealed class LevelMistakeTests
{
    public static TheoryData<int> Mistaken => new(LevelMistakes.ByLevel.Keys.Order());

    [Theory]
    [MemberData(nameof(Mistaken))]
    public void WithOneHeartLeftAnErrorEndsTheLevel(int level)
    {
        var mistake = LevelMistakes.ByLevel[level];
        using var game = new LevelHarness(level, LevelHarness.LanguagesOf(level).First());
        // Four mistakes at one heart each take five hearts to one, so the next call must be the
        // losing one.
        for (int i = 0; i < 4; i++) mistake.MakeIn(game);
        Assert.Equal(1, game.Hearts);
        Assert.Equal(GameState.Playing, game.State);

        mistake.MakeIn(game);

        Assert.Equal(0, game.Hearts);
        Assert.Equal(GameState.GameOver, game.State);
        // Only levels with this setting are replayed after the loss; the state must stay GameOver.
        if (LevelSettings.For(level).OverIgnoresTouches)
        {
            game.Play(game.Walkthrough);
            Assert.Equal(GameState.GameOver, game.State);
        }
        Assert.Equal(0, game.CoinsGained);
    }
}
