/*
 * Checks the mixing of the two paints in level 13. The theory drops either paint at a set distance
 * from the other and reads the state and hearts; the other test plays the level's own walkthrough
 * and looks at what is left of the paints.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 13: yellow and blue mix when dropped closer than 1.0, either onto the other.</summary>
public sealed class Level13Tests
{
    /// <summary>
    /// The columns are the paint dropped, the paint it is dropped on, the distance and whether they
    /// mix. Exactly 1.0 is a miss in both directions.
    /// </summary>
    public static TheoryData<string, string, float, bool> Drops => new()
    {
        { "黄色", "蓝色", 0.99f, true },
        { "黄色", "蓝色", 1.0f, false },
        { "蓝色", "黄色", 0.5f, true },
        { "蓝色", "黄色", 1.0f, false },
    };

    [Theory]
    [MemberData(nameof(Drops))]
    public void ThePaintsMixOnlyWhenDroppedCloserThanOne(string dropped, string onto, float distance, bool mixes)
    {
        using var game = new LevelHarness(13, LevelHarness.English);
        var target = game.Find(onto).Transform.Position;

        // Along X, where the sums are exact in floats, so 1.0 is exactly 1.0.
        game.PlaceAndDrop(dropped, target - new Vector3(distance, 0f, 0f));

        Assert.Equal(mixes ? GameState.Finished : GameState.Playing, game.State);
        // A drop that does not mix costs one heart; a mix is free.
        Assert.Equal(mixes ? 0 : 1, game.HeartsLost);
    }

    [Fact]
    public void MixingRemovesTheBlueAndTurnsTheYellowGreen()
    {
        using var game = new LevelHarness(13, LevelHarness.Chinese);
        var green = ((Level_13)game.Script).green;

        game.Play(game.Walkthrough);

        Assert.False(game.Exists("蓝色"));
        // Without this check, a missing sprite on both sides would let the comparison below pass
        // as null against null.
        Assert.NotNull(green);
        Assert.Same(green, game.Find("黄色").GetComponent<SpriteRenderer>()!.Sprite);
    }
}
