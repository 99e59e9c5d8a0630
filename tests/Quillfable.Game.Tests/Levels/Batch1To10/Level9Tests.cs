/*
 * Checks that tapping any of the three characters in level 9 costs one heart and leaves the level
 * in play, in each language row.
 */
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch1To10;

public sealed class Level9Tests
{
    public static TheoryData<string, string> Characters => LevelHarness.Cases(9, "匚", "凵", "冂");

    [Theory]
    [MemberData(nameof(Characters))]
    public void EveryChineseCharacterCostsAHeart(string language, string character)
    {
        using var game = new LevelHarness(9, language);
        game.Do(game.Moves.Tap(character));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }
}
