using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels;

/// <summary>
/// What every level owes when played wrong, through GameScene: with one heart left its mistake ends
/// the level, and each tempting wrong move costs one heart.
/// </summary>
public sealed class LevelMistakeTests
{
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
}
