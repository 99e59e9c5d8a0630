/*
 * Checks the order and delivery of finger notifications. The runner feeds one contact change per
 * frame, and a TouchRecorder or a local list notes what arrives and when. The expected sequences
 * cover several fingers at once, listeners that change the subscription or throw during dispatch,
 * and the static Touch class, which must act on the same service as the running runtime.
 */
using System.Numerics;
using Quillfable.Testing;
using Quillfable.Engine.Input;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tests.Input;

public sealed class TouchNotificationTests
{
    [Fact]
    public void EachFingerGetsDownAndHeldThenHeldThenTapOrSwipeBeforeUp()
    {
        var run = new HeadlessRunner();
        var recorder = new TouchRecorder(run.Touch);

        run.Press(new Vector2(100, 100), id: 7);                     // frame 1
        run.Press(new Vector2(300, 100), id: 8);                     // frame 2
        run.Step();                                                  // frame 3
        run.Release(7);                                              // frame 4: a tap
        run.MoveTo(new Vector2(300, 400), id: 8);                    // frame 5
        run.Release(8);                                              // frame 6: a swipe

        Assert.Equal(["1 down 0", "1 held 0"], recorder.OnFrame(1));
        // The finger already down is reported before the new one, and a new finger gets its down
        // and its first held on the same frame.
        Assert.Equal(["2 held 0", "2 down 1", "2 held 1"], recorder.OnFrame(2));
        Assert.Equal(["3 held 0", "3 held 1"], recorder.OnFrame(3));
        // On the release frame the classification comes before up and there is no held
        // notification, while the other finger is still reported as held.
        Assert.Equal(["4 tap 0", "4 up 0", "4 held 1"], recorder.OnFrame(4));
        Assert.Equal(["5 held 1"], recorder.OnFrame(5));
        Assert.Equal(["6 swipe 1", "6 up 1"], recorder.OnFrame(6));
        Assert.Empty(run.Touch.Fingers);
    }

    [Fact]
    public void ListenersChangedDuringDispatchTakeEffectFromTheNextNotification()
    {
        var run = new HeadlessRunner();
        var calls = new List<string>();
        // Declared before assignment because the body of first refers to both delegates in order
        // to unsubscribe them.
        Action<Finger>? first = null, second = null;
        Action<Finger> late = _ => calls.Add($"late {Time.FrameCount}");
        second = _ => calls.Add($"second {Time.FrameCount}");
        first = _ =>
        {
            calls.Add($"first {Time.FrameCount}");
            run.Touch.FingerSet -= first;
            run.Touch.FingerSet -= second;
            run.Touch.FingerSet += late;
        };
        run.Touch.FingerSet += first;
        run.Touch.FingerSet += second;

        run.Press(new Vector2(10, 10));
        run.Step();

        // Frame 1 works on the listeners present when its dispatch began: second still runs
        // although already removed, and late waits for frame 2.
        Assert.Equal(["first 1", "second 1", "late 2"], calls);
    }

    [Fact]
    public void AThrowingListenerIsLoggedAndTheOthersStillRun()
    {
        var run = new HeadlessRunner();
        int after = 0;
        run.Touch.FingerDown += _ => throw new InvalidOperationException("boom in listener");
        // Subscribed after the throwing listener, so the count reaches 1 only if dispatch goes on
        // past the exception.
        run.Touch.FingerDown += _ => after++;

        run.Press(new Vector2(10, 10));

        Assert.Equal(1, after);
        Assert.True(Log.Contains("boom in listener"));
    }

    [Fact]
    public void TheStaticFacadeReachesTheRunningService()
    {
        var run = new HeadlessRunner();
        int downs = 0;
        // Kept in a variable because unsubscribing needs an equal delegate; a second lambda with
        // the same text would not match.
        Action<Finger> onDown = _ => downs++;
        Touch.FingerDown += onDown;
        run.Press(new Vector2(10, 10));
        Touch.FingerDown -= onDown;
        run.Release();
        // This second press raises down again, but the removed listener must not count it.
        run.Press(new Vector2(10, 10));

        Assert.Equal(1, downs);
        Assert.Same(run.Touch.Fingers, Touch.Fingers);
        Touch.MultiTouchEnabled = false;
        Assert.False(run.Touch.MultiTouchEnabled);
    }
}
