/*
 * Checks level 29, where a loose light has to be dragged into a lamp. Taps cost a heart, and so
 * does putting the bulb in a lamp or dropping the light away from the lamps. Placing the light in
 * the ceiling lamp finishes the level: the loose light disappears and the lit object takes its
 * place, so the tests look for both by name.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level29Tests
{
    private static readonly Vector3 CeilingLamp = new(2.3f, 2.4f, 0f);
    private static readonly Vector3 DeskLamp = new(-0.9f, 1.75f, 0f);

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(29);

    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(29, "光", "台灯", "吊灯", "开关", "灯泡");

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void TapsCostAHeart(string language, string target)
    {
        using var game = new LevelHarness(29, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheBulbInALampCostsAHeart(string language)
    {
        using var game = new LevelHarness(29, language);
        game.Do(game.Moves.Drag("灯泡", DeskLamp));

        Assert.Equal(1, game.HeartsLost);
        // The bulb goes exactly where a lamp is, so the missing lamp light shows that it was
        // refused for what it is and not for where it landed.
        Assert.False(game.Exists("灯光"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ALightOutsideEveryLampCostsExactlyOneHeart(string language)
    {
        using var game = new LevelHarness(29, language);
        game.Do(game.Moves.Drag("光", new Vector3(-2.8f, -1.2f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        // A failed drop must leave the light in the scene, since the level is still in play and
        // cannot be finished without it.
        Assert.True(game.Exists("光"));
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheCeilingLampTakesTheLightToo(string language)
    {
        using var game = new LevelHarness(29, language);
        game.Do(game.Moves.Drag("光", CeilingLamp));

        Assert.Equal(GameState.Finished, game.State);
        // Both lookups are needed: the dragged light must be used up, and the lamp's own light
        // must have appeared.
        Assert.False(game.Exists("光"));
        Assert.True(game.Exists("灯光"));
    }
}
