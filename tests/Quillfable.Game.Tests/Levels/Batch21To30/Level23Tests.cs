/*
 * Checks level 23, where a fish has to be fed to a cat. Taps on the fish, cat, mouth or bowl cost
 * a heart, a fish dropped outside the mouth stays there without cost, and the walkthrough ends
 * with the fish gone and the level finished.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level23Tests
{
    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(23, "鱼", "小猫", "嘴", "鱼缸");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(23);

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void TapsCostAHeart(string language, string target)
    {
        using var game = new LevelHarness(23, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void AFishDroppedOutsideTheMouthStaysAndCostsNothing(string language)
    {
        using var game = new LevelHarness(23, language);
        var drop = new Vector3(-1.5f, 2.1f, 0f);

        game.Do(game.Moves.Drag("鱼", drop));

        Assert.True(game.Exists("鱼"));
        // The 0.3 allowance accepts a small offset from the drop point, yet still fails if the
        // fish is sent back to a distant starting place.
        Assert.True(Vector3.Distance(drop, game.Find("鱼").Transform.Position) < 0.3f, "the fish lies where it was dropped");
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheEatenFishIsGone(string language)
    {
        using var game = new LevelHarness(23, language);
        game.Play(game.Walkthrough);

        // The walkthrough removes the fish as part of the win, so this lookup has to go by name;
        // its transform is no longer there to read.
        Assert.False(game.Exists("鱼"));
        Assert.Equal(GameState.Finished, game.State);
    }
}
