/*
 * Pins down when a Drag starts, how far the object follows the finger and which hooks it raises on
 * the way. Each test creates an ActScene first, since that starts the engine and sets the game
 * playing, then a box to drag and a HookLog whose lines are compared in order. Watching the drag
 * itself logs start and finish; the drag-start event is watched separately. One world unit is 100
 * screen pixels.
 */
using System.Numerics;
using Quillfable.Game.Acts;
using static Quillfable.Game.Tests.Acts.ActScene;

namespace Quillfable.Game.Tests.Acts;

public sealed class DragTests
{
    [Fact]
    public void ATouchThatMovesTenPixelsEndsWithOnlyTheStart()
    {
        var scene = new ActScene();
        var drag = Box<Drag>("drag");
        var log = new HookLog();
        log.Watch(drag);
        log.Watch(drag.OnDragStartEvent, "dragStart");

        scene.Run.Drag(Screen(0, 0), Screen(0, 0) + new Vector2(10, 0), 0.1f);

        // Touching down logs the start, but a drag that never began to move raises no finish on
        // release.
        Assert.Equal(["start drag"], log.Lines);
        Assert.Equal(Vector3.Zero, drag.Transform.Position);
    }

    [Fact]
    public void OnePixelStepsStartTheDragOnTheThirteenthAndTheObjectCatchesUpWithTheFinger()
    {
        var scene = new ActScene();
        var drag = Box<Drag>("drag");
        var log = new HookLog();
        log.Watch(drag);
        log.Watch(drag.OnDragStartEvent, "dragStart");
        var start = Screen(0, 0);

        scene.Run.Press(start);
        // Twelve single-pixel steps still count as a finger at rest; the thirteenth starts the
        // drag.
        for (int step = 1; step <= 12; step++) scene.Run.MoveTo(start + new Vector2(step, 0));
        Assert.Equal(["start drag"], log.Lines);
        scene.Run.MoveTo(start + new Vector2(13, 0));
        Assert.Equal(["start drag", "dragStart drag"], log.Lines);
        // The object jumps the full 13 pixels (0.13 units) at once, not just the last step. The
        // pick-up position stays where the object lay before that jump.
        Assert.Equal(13f, scene.Run.ToScreen(drag.Transform.Position).X - start.X, 3);
        Assert.Equal(Vector3.Zero, drag.PickUpPosition);
        for (int step = 14; step <= 40; step++) scene.Run.MoveTo(start + new Vector2(step, 0));
        scene.Run.Release();

        Assert.Equal(40f, scene.Run.ToScreen(drag.Transform.Position).X - start.X, 3);
        Assert.Equal(0f, drag.Transform.Position.Y, 5);
        Assert.Equal(["start drag", "dragStart drag", "finish drag"], log.Lines);
    }

    [Fact]
    public void TheDraggedObjectKeepsItsDepthAndASecondFingerHoldsItStill()
    {
        var scene = new ActScene();
        var drag = Box<Drag>("drag", z: 2);
        var log = new HookLog();
        log.Watch(drag);
        log.Watch(drag.OnDragStartEvent, "dragStart");
        var start = Screen(0, 0);

        scene.Run.Press(start);
        scene.Run.MoveTo(start + new Vector2(20, 0));
        scene.Run.MoveTo(start + new Vector2(50, 0));
        // 50 pixels of travel make 0.5 units, which includes the first 20 pixels caught up at the
        // start.
        Assert.Equal(0.5f, drag.Transform.Position.X, 4);
        Assert.Equal(2f, drag.Transform.Position.Z);

        // A second finger that is not accepted (so it resets nothing) stops the drag while it is down.
        scene.State = Quillfable.Game.Game.GameState.Pause;
        scene.Run.Press(Screen(3, 3), id: 1);
        scene.State = Quillfable.Game.Game.GameState.Playing;
        scene.Run.MoveTo(start + new Vector2(90, 0));
        // The 40 pixels moved from 50 to 90 while two fingers are down are ignored.
        Assert.Equal(0.5f, drag.Transform.Position.X, 4);

        // Any finger-up ends a moved drag; the travel kept since finger-down restarts it on the next frame
        // held, which follows only its own travel: the catching up was done once, at the first start.
        scene.Run.Release(1);
        Assert.Equal(["start drag", "dragStart drag", "finish drag"], log.Lines);
        scene.Run.MoveTo(start + new Vector2(100, 0));
        scene.Run.MoveTo(start + new Vector2(110, 0));
        // From 0.5, the moves from 90 to 100 and from 100 to 110 add 0.1 each. The 40 pixels lost
        // during the hold are not made up.
        Assert.Equal(0.7f, drag.Transform.Position.X, 4);
        Assert.Equal(["start drag", "dragStart drag", "finish drag", "dragStart drag"], log.Lines);
    }

    [Fact]
    public void ADragThatBeganOffTheObjectMovesNothingAndAnotherTouchStartsAfresh()
    {
        var scene = new ActScene();
        var drag = Box<Drag>("drag");
        var log = new HookLog();
        log.Watch(drag);
        log.Watch(drag.OnDragStartEvent, "dragStart");

        // The finger goes down at x = 2, outside the box's −0.5 to 0.5, and ends over it. This
        // logs a start but no drag.
        scene.Run.Drag(Screen(2, 0), Screen(0, 0), 0.2f);
        scene.Run.Drag(Screen(0, 0), Screen(0, 1), 0.2f);
        // The previous drag left the object around y = 1, so this touch begins on it again.
        scene.Run.Drag(Screen(0, 1), Screen(0, 2), 0.2f);

        Assert.Equal(["start drag", "start drag", "dragStart drag", "finish drag", "start drag", "dragStart drag", "finish drag"], log.Lines);
        // One drag can lift the object by about one unit only, so passing 1.5 needs both.
        Assert.True(drag.Transform.Position.Y > 1.5f);
    }
}
