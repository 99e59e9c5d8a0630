using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 15: the words colour the sun inside (0.3, 0.6) of its middle, in the sun's own units; elsewhere they just stay.</summary>
public sealed class Level15Tests
{
    public static TheoryData<float, float, bool> Spots => new()
    {
        { 0.29f, 0.59f, true },
        { -0.29f, -0.59f, true },
        { 0.3f, 0f, false },
        { 0f, 0.6f, false },
        { 1.5f, -2f, false },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void TheWordsColourTheSunOnlyInItsMiddle(float x, float y, bool colours)
    {
        using var game = new LevelHarness(15, LevelHarness.Chinese);

        game.PlaceAndDropLocal("红彤彤", new Vector3(x, y, 0f));

        Assert.Equal(colours ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(new Vector3(x, y, 0f), game.Find("红彤彤").Transform.LocalPosition);
    }
}
