using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 15: the words colour the sun when their drawn bounds touch its disc; off it they slide back, free.</summary>
public sealed class Level15Tests
{
    private const string Words = "红彤彤";

    // Spots in the sun's own units (scale 2): the disc's radius is 0.71 of them.
    public static TheoryData<float, float, bool> Spots => new()
    {
        { 0f, 0f, true },
        { 0.29f, 0.59f, true },
        // Only the first character over the sun's right edge.
        { 1.1f, 0.3f, true },
        // Just under the sun, clear of its disc.
        { 0f, -1.2f, false },
        { 1.5f, -2f, false },
        { 2.2f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void TheWordsColourTheSunWhenTheyTouchItAndElseSlideBack(float x, float y, bool colours)
    {
        using var game = new LevelHarness(15, LevelHarness.Chinese);
        var start = game.Find(Words).Transform.LocalPosition;

        game.PlaceAndDropLocal(Words, new Vector3(x, y, 0f));
        var box = game.Find(Words).GetComponent<SpriteRenderer>()!.Bounds;
        game.AwaitSlideBack();

        Assert.Equal(colours ? GameState.Finished : GameState.Playing, game.State);
        Assert.Equal(0, game.HeartsLost);
        var rests = game.Find(Words).Transform.LocalPosition;
        DropMoves.AssertNear(colours ? new Vector3(x, y, 0f) : start, rests);
        if (x == 1.1f)
        {
            // The case is the one the tester met: the words' middle is off the sun.
            var sun = game.Find("太阳").Transform.Position;
            Assert.True(box.Center.X - sun.X > 1.42f, "the words' middle lies outside the disc");
        }
    }

    [Fact]
    public void ACrayonOnTheSunCostsAHeartAndSlidesBack()
    {
        using var game = new LevelHarness(15, LevelHarness.Chinese);
        var start = game.PositionOf("红蜡笔");

        game.PlaceAndDrop("红蜡笔", game.PositionOf("太阳"));
        game.AwaitSlideBack();

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        DropMoves.AssertNear(start, game.PositionOf("红蜡笔"));
    }
}
