/*
 * Tests level 56, which is won once the turtle is wholly past the right edge of the screen. It can
 * get there on the plank, whose drag is free, or by being dragged out itself. A turtle that is
 * tapped, or dropped while still in view, costs a heart and returns to its start. The tests
 * measure the turtle by its collider bounds, so its left side decides.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level56Tests
{
    private const string Turtle = "小乌龟";
    /// <summary>
    /// World X of the screen's right edge, against which the turtle's left side is compared.
    /// </summary>
    private const float RightEdge = 3.75f;

    /// <summary>How far past the right edge the turtle's left side is pulled (negative: still partly on screen), and solved.</summary>
    public static TheoryData<float, bool> Pulls => new() { { -0.6f, false }, { 0.3f, true } };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void OnlyATurtleWhollyOffTheScreenSolvesTheLevel(float pastEdge, bool solved)
    {
        using var game = new LevelHarness(56, LevelHarness.Chinese);
        var turtle = game.Find(Turtle).GetComponent<Collider2D>()!;
        var plank = game.Find("木板").GetComponent<Collider2D>()!;
        // Takes hold of the plank 0.4 inside its left end, at mid-height.
        var grab = new Vector3(plank.Bounds.Min.X + 0.4f, plank.Bounds.Center.Y, 0f);
        // Moves the turtle's left side to pastEdge beyond the edge: from 1.0, a pull of 0.3 needs
        // 3.75 - 1.0 + 0.3 = 3.05 and ends at 4.05.
        float shift = RightEdge - turtle.Bounds.Min.X + pastEdge;

        game.Do(game.Moves.DragPath([grab, grab + new Vector3(shift, 0f, 0f)], 0.8f));

        // Confirms that the turtle rode along with the plank as far as the row intends, before the
        // verdict is read.
        Assert.Equal(solved, turtle.Bounds.Min.X > RightEdge);
        Assert.Equal(solved ? GameState.Finished : GameState.Playing, game.State);
        // The plank is free to move: its drop costs nothing.
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void TheTurtleTappedOrDraggedCostsAHeartEachAndCrawlsBack()
    {
        using var game = new LevelHarness(56, LevelHarness.Chinese);
        var start = game.Find(Turtle).Transform.Position;
        game.Do(game.Moves.Tap(Turtle));
        game.Do(game.Moves.Drag(Turtle, start + new Vector3(1.5f, -2f, 0f)));

        Assert.Equal(2, game.HeartsLost);
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(Turtle).Transform.Position);
    }

    [Fact]
    public void ATurtleDraggedOutPastTheWindowEdgeWinsWithoutAHeartOnReleaseAndStaysOut()
    {
        using var game = new LevelHarness(56, LevelHarness.Chinese);
        var start = SceneLocator.WorldCentre(game.Find(Turtle));
        // The finger ends two units beyond the edge, so the win comes during the drag, before the
        // release could be judged as a wrong drop.
        game.Do(game.Moves.DragPath([start, new Vector3(RightEdge + 2f, start.Y, 0f)], 0.5f));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
        // Let go off the screen after the win: it does not slide back into view.
        game.AwaitSlideBack();
        Assert.True(game.Find(Turtle).GetComponent<Collider2D>()!.Bounds.Min.X > RightEdge);
    }
}
