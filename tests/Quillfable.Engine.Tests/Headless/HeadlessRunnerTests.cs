/*
 * Checks the headless runner's scripted gestures, object lookup and motion input. Gesture calls
 * step the runtime themselves, one frame for a press, a move or a release, so the tests can
 * predict exact frame numbers and ages. World-space gestures go through the main camera, which
 * must exist before they are called. Results are read from finger notifications or from the finger
 * objects, which stay readable after the lift.
 */
using System.Numerics;
using Quillfable.Testing;
using Quillfable.Engine.Input;
using Quillfable.Engine.Tests.Input;

namespace Quillfable.Engine.Tests.Headless;

public sealed class HeadlessRunnerTests
{
    [Fact]
    public void DragWorldMovesTheFingerInEqualStepsBetweenWorldPoints()
    {
        var run = new HeadlessRunner();
        TouchRecorder.MainCamera(new Vector3(2, 1, -5));
        var points = new List<Vector3>();
        // Depth 5 from a camera at z = -5 is the plane z = 0, where the drag's end points lie.
        run.Touch.FingerSet += f => points.Add(f.GetWorldPosition(5));
        Finger? released = null;
        run.Touch.FingerUp += f => released = f;

        run.DragWorld(new Vector3(1, 0, 0), new Vector3(3, 2, 0), 0.1f);

        Assert.Equal(7, points.Count); // the press frame and six steps; then the release frame
        for (int i = 0; i < points.Count; i++)
        {
            // 0.1 s is six steps, so point i lies i/6 of the way along: i = 3 gives (2, 1).
            Assert.Equal(1 + 2f * i / 6, points[i].X, 3);
            Assert.Equal(2f * i / 6, points[i].Y, 3);
        }
        Assert.NotNull(released);
        Assert.Equal(3f, released.GetWorldPosition(5).X, 3);
        Assert.True(released.Swipe);
        Assert.Empty(run.Touch.Fingers);
    }

    [Fact]
    public void TapWorldIsDownOnOneFrameAndATapOnTheNext()
    {
        var run = new HeadlessRunner();
        TouchRecorder.MainCamera(new Vector3(0, 0, -5));
        var recorder = new TouchRecorder(run.Touch);

        run.TapWorld(new Vector3(-1, 2, 0));

        Assert.Equal(["1 down 0", "1 held 0", "2 tap 0", "2 up 0"], recorder.Lines);
        // At 100 pixels per unit around the centre (375, 667), the world point (-1, 2) is 100
        // pixels left and 200 up.
        Assert.Equal(new Vector2(275, 867), recorder.Released[0].ScreenPosition);
    }

    [Fact]
    public void HoldKeepsTheFingerDownForTheGivenTime()
    {
        var run = new HeadlessRunner();
        TouchRecorder.MainCamera(new Vector3(0, 0, -5));
        var recorder = new TouchRecorder(run.Touch);

        run.HoldWorld(Vector3.Zero, 0.5f);
        run.PressWorld(Vector3.Zero, id: 2);
        run.Hold(0.25f);
        run.MoveToWorld(new Vector3(0.1f, 0, 0), id: 2);
        run.Release(2);

        // The press falls on frame 1 and the lift on frame 31, so the age is 30 frames, well past
        // the tap limit.
        Assert.Equal(0.5f, recorder.Released[0].Age, 4);
        Assert.False(recorder.Released[0].Tap);
        Assert.Equal(new Vector2(385, 667), recorder.Released[1].ScreenPosition);
        Assert.Equal((15 + 1 + 1) / 60f, recorder.Released[1].Age, 4); // held, moved, lifted after the press frame
        // The second contact takes 18 frames: one to press, 15 to hold for 0.25 s, one to move and
        // one to release.
        Assert.Equal(31 + 18, run.FrameCount);
    }

    [Fact]
    public void MisusedContactsAreReported()
    {
        var run = new HeadlessRunner();
        run.Press(new Vector2(1, 1));
        Assert.Throws<InvalidOperationException>(() => run.Press(new Vector2(2, 2)));
        Assert.Throws<InvalidOperationException>(() => run.MoveTo(new Vector2(2, 2), id: 5));
        Assert.Throws<InvalidOperationException>(() => run.Release(5));
        // The first contact is never released, so the pinch is asked for while that finger is
        // still down.
        Assert.Throws<InvalidOperationException>(() => run.Pinch(new Vector2(100, 100), 10, 20, 0.1f));
        Assert.Throws<InvalidOperationException>(() => run.PressWorld(Vector3.Zero, id: 3)); // no camera
    }

    [Fact]
    public void FindReturnsActiveObjectsByName()
    {
        var run = new HeadlessRunner();
        var lid = new GameObject("盖子");
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);

        Assert.Same(lid, run.Find("盖子"));
        // A name that matches no active object throws instead of returning null, so a scripted run
        // stops at the failed lookup.
        Assert.Throws<InvalidOperationException>(() => run.Find("hidden"));
    }

    [Fact]
    public void MotionIsUprightUntilSet()
    {
        var run = new HeadlessRunner();
        Assert.Equal(new Vector3(0, -1, 0), Accelerometer.Current);

        run.SetMotion(new Vector3(0.5f, -0.2f, 0.8f));

        Assert.Equal(new Vector3(0.5f, -0.2f, 0.8f), Accelerometer.Current);
        // The static accessor and the running runtime must report the same value.
        Assert.Equal(Accelerometer.Current, run.Runtime.Motion.Acceleration);
    }
}
