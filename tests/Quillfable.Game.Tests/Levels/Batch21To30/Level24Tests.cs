/*
 * Checks level 24, which is solved by dropping the cloth on the face. Taps cost a heart, and so do
 * drops of the bear on the face or of the cloth elsewhere. A cloth dropped a little off the face
 * must still win and end exactly on it. Wrong drops are written as an object name and two
 * coordinates in one string, which the test parses into a target point.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level24Tests
{
    private static readonly Vector3 Face = new(-1.8f, -0.7f, 0f);

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(24);

    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(24, "灯", "床", "脸", "布", "小熊");

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void TapsCostAHeart(string language, string target)
    {
        using var game = new LevelHarness(24, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    /// <summary>Drops other than the cloth on the face: the bear on the face, the cloth on the bed or the lamp.</summary>
    public static TheoryData<string, string> WrongDrops => LevelHarness.Cases(24, "小熊 -1.8 -0.7", "布 1.5 -1.6", "布 1.9 2.3");

    [Theory]
    [MemberData(nameof(WrongDrops))]
    public void AnyOtherDropCostsAHeart(string language, string drop)
    {
        using var game = new LevelHarness(24, language);
        var parts = drop.Split(' ');
        // "布 1.5 -1.6" becomes the object "布" and the point (1.5, -1.6, 0). The invariant culture
        // keeps the dot a decimal point on machines whose locale uses a comma.
        var to = new Vector3(float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture), 0f);

        game.Do(game.Moves.Drag(parts[0], to));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheClothSettlesExactlyOnTheFace(string language)
    {
        using var game = new LevelHarness(24, language);
        // The drop is aimed about 0.64 units away from Face, so the exact match of positions below
        // shows the level moving the cloth into place.
        game.Do(game.Moves.Drag("布", Face + new Vector3(0.5f, 0.4f, 0f)));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(game.Find("脸").Transform.Position, game.Find("布").Transform.Position);
    }
}
