/*
 * Checks three touch gestures, tap, swipe and hold, by driving a simulated finger over boxes and
 * comparing the hook log with the expected lines. Each test builds an ActScene first, adds its
 * boxes, attaches the log and only then touches, so the log holds the whole gesture. A log line is
 * the event's label followed by the object's name.
 */
using Quillfable.Engine;
using Quillfable.Game.Gestures;
using static Quillfable.Game.Tests.Gestures.ActScene;

namespace Quillfable.Game.Tests.Gestures;

public sealed class TapSwipeHoldTests
{
    [Theory]
    [InlineData(0f, 0f, new[] { "tap" })] // a quick press and release
    [InlineData(3f, 0f, new[] { "swipe" })] // 300 pixels in 0.1 s
    [InlineData(0.4f, 0f, new[] { "tap" })] // lifted off the object: touched was decided at finger-down
    public void TapAndSwipeReportWhatTheTouchServiceClassifiedForATouchThatBeganOnTheirObject(float toX, float toY, string[] expected)
    {
        var scene = new ActScene();
        var tap = Box<Tap>("tap", size: 0.5f);
        var swipe = tap.GameObject.AddComponent<Swipe>();
        var log = new HookLog();
        log.Watch(tap.OnActFinishedEvent, "tap");
        log.Watch(swipe.OnActFinishedEvent, "swipe");

        scene.Run.Swipe(Screen(0, 0), Screen(toX, toY), 0.1f);

        // Both components sit on the one object named "tap", so a swipe is logged as "swipe tap".
        // Exactly one line may appear, which also proves that the other gesture stayed silent.
        Assert.Equal(expected.Select(e => e + " tap"), log.Lines);
    }

    [Fact]
    public void ATapOrSwipeThatBeganOffTheObjectRaisesOnlyTheStart()
    {
        var scene = new ActScene();
        var tap = Box<Tap>("tap");
        var swipe = Box<Swipe>("swipe", 0, 2);
        var log = new HookLog();
        log.Watch(tap);
        log.Watch(swipe);

        // Both touches begin two units to the right of the boxes. Each touch still raises the
        // start on both objects, which makes four lines, and no finish follows.
        scene.Run.Tap(Screen(2, 0));
        scene.Run.Swipe(Screen(2, 2), Screen(-2, 2));

        Assert.Equal(["start tap", "start swipe", "start tap", "start swipe"], log.Lines);
    }

    [Fact]
    public void AHoldOfThirtyFramesRaisesThirtyHoldsAndOneFinish()
    {
        var scene = new ActScene();
        var hold = Box<Hold>("hold");
        var log = new HookLog();
        log.Watch(hold);
        log.Watch(hold.OnHoldEvent, "hold");

        scene.Run.HoldAt(Screen(0, 0), 0.5f);

        // Half a second at 60 frames a second is 30 frames, with one hold line for each.
        Assert.Equal(["start hold", .. Enumerable.Repeat("hold hold", 30), "finish hold"], log.Lines);
    }

    [Fact]
    public void TwoFingersHeldOnAHoldObjectRaiseTwoHoldsPerFrame()
    {
        var scene = new ActScene();
        var hold = Box<Hold>("hold");
        var log = new HookLog();
        log.Watch(hold.OnHoldEvent, "hold");

        scene.Run.Press(Screen(-0.2f, 0), id: 0);
        scene.Run.Press(Screen(0.2f, 0), id: 1);
        // The presses may already have logged holds, so the log is emptied to make the count cover
        // just the ten steps: 10 frames x 2 fingers = 20.
        log.Lines.Clear();
        log.Fingers.Clear();
        scene.Run.Step(10);

        Assert.Equal(20, log.Count("hold hold"));
        // Within a frame finger 0 reports before finger 1, so the indexes must run 0, 1, 0, 1 and
        // so on.
        Assert.Equal(Enumerable.Range(0, 10).SelectMany(_ => new[] { 0, 1 }), log.Fingers.Select(f => f.Index));
    }
}
