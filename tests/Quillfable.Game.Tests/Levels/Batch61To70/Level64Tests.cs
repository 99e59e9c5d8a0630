/*
 * Checks level 64, where the four strokes of a character are sticks to be dragged onto a fire. The
 * sticks share one name, so the tests pick one by a world point from Grips instead. Drags go
 * through DragPath, and the fire's scale, the hearts and the state tell whether a drop was taken.
 */
using System.Numerics;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level64Tests
{
    // A point on each stroke of "木" that no other stroke covers: the horizontal, the vertical, the two diagonals.
    private static readonly Vector3[] Grips = [new(-1.3f, 2.0f, 0f), new(0f, 0f, 0f), new(-1.3f, 0.56f, 0f), new(1.3f, 0.56f, 0f)];

    /// <summary>
    /// Centre of the collider's bounds, not the transform's position, asked for anew at each drop
    /// because the fire grows.
    /// </summary>
    private static Vector3 Fire(LevelHarness game) => game.Find("火").GetComponent<Quillfable.Engine.Physics.Collider2D>()!.Bounds.Center;

    [Theory]
    [InlineData("火")]
    [InlineData("木棍")]
    [InlineData("水桶")]
    public void ATapCostsAHeart(string target)
    {
        using var game = new LevelHarness(64, LevelHarness.Chinese);
        game.Do(target == "木棍" ? game.Moves.TapWorld(Grips[0]) : game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [InlineData("bucket on the fire")]
    [InlineData("stick beside the fire")]
    public void AnyOtherDropGoesBackForAHeart(string drop)
    {
        using var game = new LevelHarness(64, LevelHarness.Chinese);
        var name = drop.StartsWith("bucket", StringComparison.Ordinal) ? "水桶" : "木棍";
        var grip = name == "水桶" ? game.PositionOf("水桶") : Grips[1];
        // The vertical stick's own position, 1.3 above the point where it is gripped.
        var start = name == "水桶" ? game.PositionOf("水桶") : new Vector3(0f, 1.3f, 0f);
        var to = name == "水桶" ? Fire(game) : Fire(game) + new Vector3(2.0f, 0f, 0f);

        game.Do(game.Moves.DragPath([grip, to], 0.6f));

        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        // Looks through the script's children for one of that name at the start, since a lookup by
        // name alone could return another stick.
        Assert.Contains(game.Script.Transform.Children, t => t.GameObject.Name == name && Vector3.Distance(t.Position, start) < 0.01f);
        Assert.Equal(0.3f, game.Find("火").Transform.LocalScale.X, 4);
    }

    [Fact]
    public void EveryStickGrowsTheFireByAFifthAndTheFourthSolvesIt()
    {
        using var game = new LevelHarness(64, LevelHarness.Chinese);
        var fire = game.Find("火").Transform;
        for (int i = 0; i < Grips.Length; i++)
        {
            Assert.Equal(GameState.Playing, game.State);
            game.Do(game.Moves.DragPath([Grips[i], Fire(game)], 0.6f));
            // A fifth is added, not multiplied: 0.5, 0.7, 0.9, then 1.1 after the fourth stick.
            Assert.Equal(0.3f + 0.2f * (i + 1), fire.LocalScale.X, 4);
            Assert.Equal(0.3f + 0.2f * (i + 1), fire.LocalScale.Y, 4);
            Assert.Equal(1f, fire.LocalScale.Z);
        }
        Assert.False(game.Exists("木棍"));
        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }
}
