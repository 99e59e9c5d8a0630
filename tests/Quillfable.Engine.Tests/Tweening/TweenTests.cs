/*
 * Checks the timing, easing, looping and ending of tweens by running the engine frame by frame and
 * reading the tweened value back. The constructor starts a runtime for each test case, ValueTo
 * creates a tween on the shared _value field, and Frames steps the runtime so that the tween can
 * write to it. The tests count on a step being one sixtieth of a second at normal time scale, so
 * 30 frames are half of a one-second tween.
 */
using System.Numerics;
using Quillfable.Engine.Services;
using Quillfable.Engine.Tweening;

namespace Quillfable.Engine.Tests.Tweening;

public sealed class TweenTests
{
    /// <summary>
    /// The tweens read and write this field through lambdas. xUnit builds a new instance for each
    /// case, so it is 0 unless a test sets it.
    /// </summary>
    private float _value;

    /// <summary>
    /// Has to run before a tween is made or a frame is stepped, because the tests reach both
    /// through Runtime.Current.
    /// </summary>
    public TweenTests() => Runtime.Start(new RuntimeOptions());

    private static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Current.Step();
    }

    private Tween ValueTo(float to, float duration) => Tween.To(() => _value, v => _value = v, to, duration);

    /// <summary>
    /// The middle points follow from the curves: OutQuad at 0.5 is 1 - 0.5² = 0.75, InOutQuad at
    /// 0.25 is 2 × 0.25² = 0.125, and at 0.75 it is 1 - 2 × 0.25² = 0.875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0f, 0f)]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.Linear, 1f, 1f)]
    [InlineData(Ease.OutQuad, 0f, 0f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.OutQuad, 1f, 1f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Ease.OutBack, 0f, 0f)]
    [InlineData(Ease.OutBack, 1f, 1f)]
    public void EasingCurvesPassThroughTheirPoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    /// <summary>
    /// The curve has to exceed 1 here, so clamping the eased value to the range 0 to 1 would break
    /// it.
    /// </summary>
    [Fact]
    public void OutBackOvershootsBeforeSettling() => Assert.True(Easing.Evaluate(Ease.OutBack, 0.7f) > 1f);

    /// <summary>
    /// The value travels 8 units from 2 to 10. At half time Linear gives 2 + 8 × 0.5 = 6 and
    /// OutQuad gives 2 + 8 × 0.75 = 8. With 0 frames the start value must be untouched.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0, 2f)]
    [InlineData(Ease.Linear, 30, 6f)]
    [InlineData(Ease.OutQuad, 30, 8f)]
    [InlineData(Ease.Linear, 60, 10f)]
    [InlineData(Ease.OutQuad, 60, 10f)]
    public void TweenFollowsItsEaseOverItsDuration(Ease ease, int frames, float expected)
    {
        _value = 2f;
        ValueTo(10f, 1f).SetEase(ease);
        Frames(frames);
        Assert.Equal(expected, _value, 3);
    }

    [Fact]
    public void CompletedTweenSitsExactlyOnItsTarget()
    {
        _value = 0.1f;
        int completed = 0;
        var tween = ValueTo(0.3f, 0.7f).OnComplete(() => completed++);
        // The tween needs 0.7 s, or 42 frames. The remaining 18 would reveal a completion that
        // fires again.
        Frames(60);
        // Compared without tolerance: the last write must be the target itself, not an
        // interpolated value that may carry a rounding error.
        Assert.Equal(0.3f, _value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive);
        Assert.Equal(0, Runtime.Current.Tweens.ActiveCount);
    }

    [Fact]
    public void DefaultEaseIsOutQuad()
    {
        var tween = ValueTo(1f, 1f);
        Assert.Equal(Ease.OutQuad, tween.Ease);
        // Half time tells the eases apart: OutQuad gives 0.75 where Linear would give 0.5.
        Frames(30);
        Assert.Equal(0.75f, _value, 3);
    }

    [Fact]
    public void TweenUsesScaledFrameTime()
    {
        Time.TimeScale = 0.5f;
        ValueTo(1f, 1f).SetEase(Ease.Linear);
        // 60 frames at half speed advance the tween by only 0.5 s, half of its duration.
        Frames(60);
        Assert.Equal(0.5f, _value, 3);
    }

    [Fact]
    public void DelayedTweenTakesItsStartValueWhenTheDelayEnds()
    {
        _value = 0f;
        ValueTo(10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        // The delay lasts 30 frames, so the value is changed in the middle of it.
        Frames(15);
        _value = 4f; // changed during the delay: the tween must start from here
        Frames(15);
        Assert.Equal(4f, _value, 3);
        // Half of the way from 4 to 10 is 7. A start value captured when the tween was created
        // would give 5 instead.
        Frames(30);
        Assert.Equal(7f, _value, 3);
        Frames(30);
        Assert.Equal(10f, _value);
    }

    [Fact]
    public void RelativeTweenAddsToTheStartValue()
    {
        _value = 3f;
        // Relative mode turns the 2 from a target into an offset, so the end is 3 + 2 = 5.
        ValueTo(2f, 0.5f).SetRelative();
        Frames(30);
        Assert.Equal(5f, _value);
    }

    /// <summary>
    /// Each pass lasts 0.5 s, or 30 frames. In the 36-frame Yoyo case the second pass is 0.1 s old,
    /// a fifth of the way back, hence 1 - 0.2 = 0.8. The endless case has done 20 full passes and
    /// half of another.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 45, 0.5f, true)]   // 0.75 s: half-way through the second pass
    [InlineData(LoopType.Restart, 3, 90, 1f, false)]    // three passes of 0.5 s
    [InlineData(LoopType.Yoyo, 2, 36, 0.8f, true)]      // 0.6 s: on the way back
    [InlineData(LoopType.Yoyo, 2, 60, 0f, false)]       // an even number of passes ends at the start
    [InlineData(LoopType.Yoyo, 3, 90, 1f, false)]
    [InlineData(LoopType.Restart, -1, 615, 0.5f, true)] // endless: 10.25 s
    public void LoopsRepeatPasses(LoopType type, int loops, int frames, float expected, bool stillActive)
    {
        _value = 0f;
        int completed = 0;
        var tween = ValueTo(1f, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => completed++);
        Frames(frames);
        Assert.Equal(expected, _value, 3);
        Assert.Equal(stillActive, tween.IsActive);
        Assert.Equal(stillActive ? 0 : 1, completed);
        // Long enough for the finite cases that were still active to finish, so each must have
        // completed exactly once by now, while the endless one never completes.
        Frames(60);
        Assert.Equal(loops < 0 ? 0 : 1, completed);
    }

    [Fact]
    public void RestartLoopsStartEachPassFromTheFirstStartValue()
    {
        var go = new GameObject("walker");
        go.Transform.Position = new Vector3(-4, 1, 0);
        go.Transform.TweenMoveX(4f, 4f).SetEase(Ease.Linear).SetLoops(-1);
        // One full pass of 4 s plus 0.5 s. At 8 units in 4 s the walker has moved 1 unit from -4
        // again, to -3. If the second pass started from where the first ended, it would stand
        // still at 4.
        Frames(60 * 4 + 30);
        Assert.Equal(-3f, go.Transform.Position.X, 3);
        Assert.Equal(1f, go.Transform.Position.Y);
    }

    [Theory]
    [InlineData(false, 2.5f, 0)]
    [InlineData(true, 10f, 1)]
    public void KillStopsWithOrWithoutCompleting(bool complete, float expected, int completions)
    {
        _value = 0f;
        int completed = 0;
        var tween = ValueTo(10f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++);
        Frames(15);
        // At this point 0.25 s have passed and the value is 2.5. A plain kill leaves it there; a
        // completing kill jumps to 10 and runs the callback.
        tween.Kill(complete);
        Frames(60);
        Assert.Equal(expected, _value, 3);
        Assert.Equal(completions, completed);
        Assert.False(tween.IsActive);
        Assert.False(tween.IsPlaying);
        // Killing a dead tween does nothing, even when completion is asked for and the first kill
        // skipped it.
        tween.Kill(true);
        Assert.Equal(completions, completed);
    }

    [Fact]
    public void KillingWithCompletionBeforeTheFirstRunStillEndsOnTheTarget()
    {
        _value = 1f;
        int completed = 0;
        // No frame runs and the delay is still pending, so Kill itself has to write the target and
        // run the callback at once.
        ValueTo(5f, 1f).SetDelay(1f).OnComplete(() => completed++).Kill(true);
        Assert.Equal(5f, _value);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void PausedTweenHoldsUntilPlayed()
    {
        var tween = ValueTo(1f, 1f).SetEase(Ease.Linear);
        Frames(15);
        tween.Pause();
        Frames(30);
        Assert.Equal(0.25f, _value, 3);
        Assert.False(tween.IsPlaying);
        Assert.True(tween.IsActive);
        tween.Play();
        Assert.True(tween.IsPlaying);
        // 15 frames before the pause and 44 after it make 59, one short of the end. The 30 paused
        // frames must not count.
        Frames(44);
        Assert.True(tween.IsActive);
        Frames(1);
        Assert.Equal(1f, _value);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void TweenOfASetTargetDiesWithIt()
    {
        var go = new GameObject("label");
        int completed = 0;
        ValueTo(1f, 1f).SetTarget(go).OnComplete(() => completed++);
        Frames(5);
        EngineObject.Destroy(go);
        // More than enough frames to finish, so a tween that outlived its target would show up in
        // both assertions.
        Frames(120);
        Assert.Equal(0, completed);
        Assert.True(_value < 1f);
    }

    [Fact]
    public void KillAllWithCompletionRunsEveryCompletion()
    {
        int completed = 0;
        ValueTo(1f, 1f).OnComplete(() => completed++);
        Tween.Sequence().AppendInterval(3f).OnComplete(() => completed++);
        // The return value counts the killed tweens, and the sequence counts as one although it
        // holds nothing but an interval.
        Assert.Equal(2, Runtime.Current.Tweens.KillAll(complete: true));
        Assert.Equal(2, completed);
        Assert.Equal(1f, _value);
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndOtherTweensGoOn()
    {
        int completed = 0;
        ValueTo(1f, 0.5f).OnComplete(() => throw new InvalidOperationException("boom in completion"));
        var other = 0f;
        Tween.To(() => other, v => other = v, 1f, 0.5f).OnComplete(() => completed++);
        // Both tweens end on the same frame, so the exception from one completion must not keep
        // the other from completing.
        Frames(30);
        Assert.True(Log.Contains("boom in completion"));
        Assert.Equal(1, completed);
        Assert.Equal(1f, other);
    }

    [Fact]
    public void ThrowingSetterKillsOnlyItsTween()
    {
        // The setter fails on its first write, which must end this tween instead of letting it
        // fail again on every frame.
        var tween = Tween.To(() => 0f, _ => throw new InvalidOperationException("bad setter"), 1f, 1f);
        var healthy = ValueTo(1f, 0.5f);
        Frames(30);
        Assert.True(Log.Contains("bad setter"));
        Assert.False(tween.IsActive);
        Assert.Equal(1f, _value);
        Assert.True(healthy.IsComplete);
    }

    [Fact]
    public void ColorTweenFades()
    {
        var color = Color.White;
        Tween.To(() => color, c => color = c, Color.White.WithAlpha(0f), 0.25f);
        Frames(15);
        // Exact equality holds because the final write is the target colour itself.
        Assert.Equal(Color.White.WithAlpha(0f), color);
    }
}
