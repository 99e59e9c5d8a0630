/*
 * Checks the hooks of FingerMove: moves during a touch, the finish on finger-up and collisions.
 * The first two tests play fingers and compare whole HookLog lists, so the order of hooks counts
 * as well as their number. Between touches the act remembers that the last one moved, and only a
 * finger-down accepted in Playing clears that. The last test uses no finger and lets physics bring
 * about the contact.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Game.Flow;
using Quillfable.Game.Gestures;
using static Quillfable.Game.Tests.Gestures.ActScene;

namespace Quillfable.Game.Tests.Gestures;

public sealed class FingerMoveTests
{
    [Fact]
    public void MovesAreReportedAfterTheThresholdFrameAndTheObjectStaysPut()
    {
        var scene = new ActScene();
        var move = Box<FingerMove>("move");
        var log = new HookLog();
        log.Watch(move);
        log.Watch(move.OnFingerMoveEvent, "move");
        log.Watch(move.OnFingerMoveFinishedEvent, "moveFinished");
        var start = Screen(0, 0);

        scene.Run.Press(start);
        scene.Run.MoveTo(start + new Vector2(0, 13)); // becomes moved: no hook this frame
        scene.Run.MoveTo(start + new Vector2(0, 20));
        // The held first finger is heard before the second one's finger-down resets the touch.
        scene.Run.Press(Screen(3, 3), id: 1);
        // The second finger-down has reset the touch, so this move raises no move hook, and the
        // release that follows brings a finish without moveFinished.
        scene.Run.MoveTo(start + new Vector2(0, 30));
        scene.Run.Release(0);

        Assert.Equal(["start move", "move move", "move move", "start move", "finish move"], log.Lines);
        Assert.Equal(Vector3.Zero, move.Transform.Position);
    }

    [Fact]
    public void EveryFingerUpFinishesAndAMovedTouchReportsItsMoveUntilTheNextAcceptedDown()
    {
        var scene = new ActScene();
        var move = Box<FingerMove>("move");
        // It lies 3 units from the touch and still finishes on each finger-up.
        var other = Box<FingerMove>("other", 3);
        var log = new HookLog();
        log.Watch(move.OnActFinishedEvent, "finish");
        log.Watch(move.OnFingerMoveFinishedEvent, "moveFinished");
        log.Watch(other.OnActFinishedEvent, "finish");

        scene.Run.Drag(Screen(0, 0), Screen(0, 1), 0.2f);
        Assert.Equal(["moveFinished(True) move", "finish move", "finish other"], log.Lines);

        log.Lines.Clear();
        scene.State = GameState.Finished; // not accepted: nothing is reset
        // This tap does not move and lands on the background, so the moveFinished(True) expected
        // below can only stem from the earlier drag.
        scene.Run.Tap(Screen(-2, -2));
        Assert.Equal(["moveFinished(True) move", "finish move", "finish other"], log.Lines);

        log.Lines.Clear();
        scene.State = GameState.Playing;
        // Accepted this time, the finger-down clears the memory of the drag and only the plain
        // finishes remain.
        scene.Run.Tap(Screen(-2, -2));
        Assert.Equal(["finish move", "finish other"], log.Lines);
    }

    [Fact]
    public void AContactThatBeginsOnTheObjectIsReported()
    {
        var scene = new ActScene();
        var move = Box<FingerMove>("ball", 0, 1, 0.5f);
        // The body makes the box fall from y 1 towards the floor, whose top edge is at y 0.25.
        // Without it the box would hang still and no contact would begin.
        move.GameObject.AddComponent<Rigidbody2D>();
        var floor = new GameObject("floor");
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(4, 0.5f);
        var hits = new List<string>();
        move.OnCollisionEvent.AddListener((o, c) => hits.Add($"{o.Name} hit {c.GameObject.Name}"));

        scene.Run.StepSeconds(1.5f);

        // Assert.All passes on an empty list, so this check is what proves that a contact was
        // reported.
        Assert.NotEmpty(hits);
        Assert.All(hits, h => Assert.Equal("ball hit floor", h));
    }
}
