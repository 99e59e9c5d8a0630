/*
 * Checks the touch service's bookkeeping: pinch scale, finger indices, the multi-touch switch, raw
 * contacts given to Feed, and the values a finger tracks. Most input goes through the headless
 * runner, where a press, move or release takes one frame at 60 frames a second. Tests then read
 * the live finger list, or a finger reference they kept from before the lift.
 */
using System.Numerics;
using Quillfable.Testing;
using Quillfable.Engine.Input;

namespace Quillfable.Engine.Tests.Input;

public sealed class TouchServiceTests
{
    [Theory]
    [InlineData(100f, 200f)]    // spreading
    [InlineData(300f, 150f)]    // closing
    [InlineData(200f, 200f)]    // still
    public void PinchScaleIsTheFrameToFrameRatioOfTheSpread(float startDistance, float endDistance)
    {
        var run = new HeadlessRunner();
        const int frames = 10;
        var scales = new List<float>();
        // Two fingers raise FingerSet on every pinch frame; sampling at index 0 alone gives one
        // scale per frame.
        run.Touch.FingerSet += f => { if (f.Index == 0) scales.Add(run.Touch.GetPinchScale()); };

        run.Pinch(new Vector2(375, 667), startDistance, endDistance, frames / 60f);

        // The down frame, then one frame per step; the release frame has no held notification.
        Assert.Equal(frames + 1, scales.Count);
        // On the down frame there is no earlier spread to compare with, so the scale is 1.
        Assert.Equal(1f, scales[0]);
        for (int i = 1; i <= frames; i++)
        {
            float before = startDistance + (endDistance - startDistance) * (i - 1) / frames;
            float now = startDistance + (endDistance - startDistance) * i / frames;
            // The ratio is against the previous frame, not the start: from 100 to 200 the first
            // step gives 110/100 = 1.1 and the last 200/190, about 1.053.
            Assert.Equal(now / before, scales[i], 4);
        }
        // With both fingers lifted the scale falls back to 1.
        Assert.Equal(1f, run.Touch.GetPinchScale());
    }

    [Fact]
    public void OneFingerHasPinchScaleOne()
    {
        var run = new HeadlessRunner();
        run.Press(new Vector2(100, 100));
        run.MoveTo(new Vector2(200, 300));
        Assert.Equal(1f, run.Touch.GetPinchScale());
    }

    [Fact]
    public void WithMultiTouchOffOnlyTheFirstContactCountsUntilAllAreUp()
    {
        var run = new HeadlessRunner();
        run.Touch.MultiTouchEnabled = false;
        var recorder = new TouchRecorder(run.Touch);

        run.Press(new Vector2(100, 100), id: 1);
        run.Press(new Vector2(200, 100), id: 2);     // ignored
        Assert.Single(run.Touch.Fingers);
        Assert.Equal(1, run.Touch.Fingers[0].PointerId);

        run.Release(1);
        run.Press(new Vector2(300, 100), id: 3);     // contact 2 is still down: ignored too
        Assert.Empty(run.Touch.Fingers);

        run.Release(2);
        run.Release(3);
        run.Press(new Vector2(400, 100), id: 4);     // all were up: counts
        var finger = Assert.Single(run.Touch.Fingers);
        Assert.Equal((4, 0), (finger.PointerId, finger.Index));
        // Only contacts 1 and 4 raise down; the ignored contacts leave no notification behind.
        Assert.Equal(2, recorder.Lines.Count(l => l.Contains(" down ", StringComparison.Ordinal)));
    }

    [Fact]
    public void ANewFingerTakesTheLowestFreeIndex()
    {
        var run = new HeadlessRunner();
        run.Press(new Vector2(100, 100), id: 10);
        run.Press(new Vector2(200, 100), id: 11);
        // Frees index 0 while contact 11 keeps index 1, so contact 12 takes 0 and contact 13 gets
        // 2.
        run.Release(10);
        run.Press(new Vector2(300, 100), id: 12);
        run.Press(new Vector2(400, 100), id: 13);

        // Listed in touch-down order, numbered by free slot.
        Assert.Equal([(11, 1), (12, 0), (13, 2)], run.Touch.Fingers.Select(f => (f.PointerId, f.Index)));
    }

    [Fact]
    public void FedContactsPersistAndAMissingContactIsLifted()
    {
        var run = new HeadlessRunner();
        var recorder = new TouchRecorder(run.Touch);

        run.Touch.Feed([new PointerInput(3, new Vector2(50, 60), true)]);
        // One Feed call serves all four frames, because the last contact set stays in force until
        // replaced. Frame 1 is the down frame, so the age is three frames.
        run.Step(4);
        var finger = Assert.Single(run.Touch.Fingers);
        Assert.Equal(3 / 60f, finger.Age, 5);

        // An empty set means contact 3 is gone, and the next frame lifts it.
        run.Touch.Feed([]);
        run.Step(2);

        Assert.Empty(run.Touch.Fingers);
        Assert.False(finger.IsActive);
        // The contact was short and still, so the lift also counts as a tap; that line is filtered
        // out to leave the up.
        Assert.Equal(["5 up 0"], recorder.OnFrame(5).Where(l => !l.Contains("tap", StringComparison.Ordinal)));
        Assert.Equal(4, recorder.Lines.Count(l => l.Contains(" held ", StringComparison.Ordinal)));
    }

    [Fact]
    public void FingerTracksPositionsDeltaAndAge()
    {
        var run = new HeadlessRunner();
        run.Press(new Vector2(100, 100));
        var finger = run.Touch.Fingers[0];
        Assert.Equal((Vector2.Zero, 0f, true), (finger.ScreenDelta, finger.Age, finger.Down));

        run.MoveTo(new Vector2(130, 140));
        run.MoveTo(new Vector2(130, 150));

        Assert.Equal(new Vector2(100, 100), finger.StartScreenPosition);
        Assert.Equal(new Vector2(130, 140), finger.LastScreenPosition);
        Assert.Equal(new Vector2(130, 150), finger.ScreenPosition);
        Assert.Equal(new Vector2(0, 10), finger.ScreenDelta);
        Assert.Equal(new Vector2(30, 50), finger.SwipeScreenDelta);
        // Travel adds up the path, 50 for the move by (30, 40) plus 10 for the second, while
        // SwipeScreenDelta is the straight displacement from the start.
        Assert.Equal(60f, finger.TotalScreenTravel, 4);
        Assert.Equal(2 / 60f, finger.Age, 5);
        Assert.False(finger.Down);
        Assert.False(finger.StartedOverGui || finger.IsOverGui);
    }
}
