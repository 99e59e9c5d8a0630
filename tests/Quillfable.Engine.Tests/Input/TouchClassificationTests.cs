using System.Numerics;
using Quillfable.Testing;

namespace Quillfable.Engine.Tests.Input;

public sealed class TouchClassificationTests
{
    private static readonly Vector2 Start = new(200, 300);

    // The finger is pressed, stays still for stillFrames, moves `distance` px right in equal steps over
    // moveFrames (and back again when `returns`), then is lifted on the next frame.
    [Theory]
    [InlineData(200f, 0, 0, 0f, false, "tap")]           // down one frame, up the next
    [InlineData(200f, 11, 0, 0f, false, "tap")]          // lifted at exactly 0.2 s
    [InlineData(200f, 12, 0, 0f, false, "neither")]      // one frame too long
    [InlineData(200f, 0, 5, 99f, false, "tap")]          // just short of the swipe distance
    [InlineData(200f, 0, 5, 100f, false, "swipe")]       // the swipe distance exactly
    [InlineData(200f, 30, 5, 100f, false, "swipe")]      // long press, then a flick: only the last 0.2 s count
    [InlineData(200f, 0, 11, 100f, false, "swipe")]      // the window still reaches back to the press
    [InlineData(200f, 0, 12, 100f, false, "neither")]    // the first step falls out of the window
    [InlineData(200f, 0, 30, 150f, false, "neither")]    // slow drag: far in all, little at the end
    [InlineData(200f, 0, 3, 60f, true, "neither")]       // out and back: 120 px of travel, no displacement
    [InlineData(400f, 0, 5, 150f, false, "tap")]         // denser screen, threshold 200 px
    [InlineData(400f, 0, 5, 200f, false, "swipe")]
    [InlineData(100f, 0, 5, 60f, false, "swipe")]        // sparser screen, threshold 50 px
    [InlineData(0f, 0, 5, 99f, false, "tap")]            // no density reported: the reference one
    public void ReleaseIsClassifiedByDurationAndTravel(float dpi, int stillFrames, int moveFrames, float distance, bool returns, string expected)
    {
        var run = new HeadlessRunner(new RuntimeOptions { Dpi = dpi });
        var recorder = new TouchRecorder(run.Touch);

        run.Press(Start);
        run.Step(stillFrames);
        for (int i = 1; i <= moveFrames; i++) run.MoveTo(Start + new Vector2(distance * i / moveFrames, 0));
        if (returns)
            for (int i = moveFrames - 1; i >= 0; i--) run.MoveTo(Start + new Vector2(distance * i / moveFrames, 0));
        run.Release();

        var finger = Assert.Single(recorder.Released);
        string actual = finger.Tap ? "tap" : finger.Swipe ? "swipe" : "neither";
        Assert.Equal(expected, actual);
        Assert.False(finger.Tap && finger.Swipe);
        Assert.Equal(finger.Tap ? 1 : 0, recorder.Lines.Count(l => l.EndsWith(" tap 0", StringComparison.Ordinal)));
        Assert.Equal(finger.Swipe ? 1 : 0, recorder.Lines.Count(l => l.EndsWith(" swipe 0", StringComparison.Ordinal)));
    }

    [Fact]
    public void ThresholdsAreSettings()
    {
        var run = new HeadlessRunner();
        run.Touch.TapThreshold = 0.5f;
        run.Touch.SwipeThreshold = 40f;
        var recorder = new TouchRecorder(run.Touch);

        run.HoldAt(Start, 0.4f);
        run.Swipe(Start, Start + new Vector2(0, 45));

        Assert.True(recorder.Released[0].Tap);
        Assert.True(recorder.Released[1].Swipe);
        Assert.Equal(40f, run.Touch.ScaledSwipeThreshold);
    }
}
