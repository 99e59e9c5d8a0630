/*
 * Checks how a Sequence plays tweens, pauses and callbacks on one timeline, and how it loops,
 * completes and dies. Each test builds a sequence, advances the engine frame by frame and then
 * looks at the animated fields and at the list of marked events. One frame is 1/60 second, so
 * times turn into frame counts: 0.5 s is 30 frames. Callbacks are recorded with the frame they ran
 * in, which lets one assertion check both order and timing.
 */
using System.Numerics;
using Quillfable.Engine.Tweening;

namespace Quillfable.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    private readonly List<string> _events = new();
    private float _a, _b, _c;

    /// <summary>
    /// Runs before each test case, as xUnit makes a new instance for each. The fresh engine
    /// restarts the frame count, on which the expected "@" numbers depend.
    /// </summary>
    public SequenceTests() => Runtime.Start(new RuntimeOptions());

    private static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Current.Step();
    }

    /// <summary>
    /// The frame number is read when the returned action runs, not when Mark is called.
    /// </summary>
    private Action Mark(string name) => () => _events.Add($"{name}@{Time.FrameCount}");

    /// <summary>
    /// Linear easing makes the value equal the elapsed share of the time, so the expected numbers
    /// can be worked out by hand.
    /// </summary>
    private static Tween Linear(Func<float> get, Action<float> set, float to, float duration) =>
        Tween.To(get, set, to, duration).SetEase(Ease.Linear);

    [Fact]
    public void AppendJoinInsertIntervalAndCallbacksRunInTimelineOrder()
    {
        // Tweens a and b share 0 to 1 s, the interval extends the end to 1.5 s, and c runs from
        // 0.5 to 1.5 s. Insert does not move the end unless the inserted tween reaches past it, so
        // the duration stays 1.5.
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 1f, 1f).OnComplete(Mark("a")))
            .Join(Linear(() => _b, v => _b = v, 1f, 1f).OnComplete(Mark("b")))
            .AppendInterval(0.5f)
            .AppendCallback(Mark("late"))
            .Insert(0.5f, Linear(() => _c, v => _c = v, 1f, 1f).OnComplete(Mark("c")))
            .InsertCallback(0.25f, Mark("early"))
            .OnComplete(Mark("sequence"));
        Assert.Equal(1.5f, sequence.Duration);

        Frames(30); // 0.5 s
        Assert.Equal(0.5f, _a, 3);
        Assert.Equal(0.5f, _b, 3);
        Assert.Equal(0f, _c, 3);
        Frames(90);
        // Three events fall on frame 90. The tween that ends there reports before the callback
        // placed there, though it was added later, and the sequence itself comes last.
        Assert.Equal(["early@15", "a@60", "b@60", "c@90", "late@90", "sequence@90"], _events);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void TweensInASequenceAreDrivenByItOnly()
    {
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 1f, 1f))
            .Append(Linear(() => _b, v => _b = v, 1f, 1f));
        // Appending takes a tween out of the engine's own list, so just the sequence is counted.
        // Otherwise both tweens would advance at once.
        Assert.Equal(1, Runtime.Current.Tweens.ActiveCount);
        Frames(30);
        Assert.Equal(0f, _b);
        sequence.Pause();
        Frames(60);
        Assert.Equal(0.5f, _a, 3);
        sequence.Play();
        Frames(30);
        Assert.Equal(1f, _a);
        // The pause does not use up time: 30 + 30 played frames make 1 s, where a has ended and b
        // is only starting.
        Assert.Equal(0f, _b, 3);
    }

    [Fact]
    public void InsertedTweenTakesItsStartValueWhenReached()
    {
        var go = new GameObject("pig");
        go.Transform.LocalPosition = new Vector3(0, 0, 0);
        Tween.Sequence()
            .Insert(1f, go.Transform.TweenScale(0f, 1f))
            .Insert(1f, go.Transform.TweenLocalMove(new Vector3(4, 0, 0), 1f).SetEase(Ease.Linear))
            .AppendCallback(Mark("answer"));
        Frames(30);
        // Moved before the tween begins at 1 s, so it must start from 2: half-way to 4 is 3. A
        // start value taken when the sequence was built would give 2 instead.
        go.Transform.LocalPosition = new Vector3(2, 0, 0);
        Frames(60); // 1.5 s
        Assert.Equal(3f, go.Transform.LocalPosition.X, 3);
        Frames(30);
        Assert.Equal(Vector3.Zero, go.Transform.LocalScale);
        Assert.Equal(["answer@120"], _events);
    }

    [Fact]
    public void RestartLoopsReplayTweensAndCallbacks()
    {
        int passes = 0, completed = 0;
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 1f, 0.5f))
            .AppendCallback(() => passes++)
            .SetLoops(3)
            .OnComplete(() => completed++);
        Frames(45); // 0.75 s: half-way through the second pass
        // The second pass starts again from the original 0, not from the 1 the first pass ended
        // on, so half-way is 0.5.
        Assert.Equal(0.5f, _a, 3);
        Assert.Equal(1, passes);
        Frames(60);
        Assert.Equal(3, passes);
        Assert.Equal(1, completed);
        Assert.Equal(1f, _a);
        Assert.False(sequence.IsActive);
    }

    /// <summary>
    /// A plain kill leaves the value where it was and runs nothing. With completion the value jumps
    /// to its end, and the remaining callbacks run at once, still in frame 30.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, new string[0])]
    [InlineData(true, 1f, new[] { "callback@30", "sequence@30" })]
    public void KillStopsTheSequenceWithOrWithoutItsRemainingSteps(bool complete, float expectedA, string[] expected)
    {
        var sequence = Tween.Sequence()
            .Append(Linear(() => _a, v => _a = v, 1f, 1f))
            .AppendCallback(Mark("callback"))
            .OnComplete(Mark("sequence"));
        Frames(30);
        sequence.Kill(complete);
        Frames(90);
        Assert.Equal(expectedA, _a, 3);
        Assert.Equal(expected, _events);
        Assert.False(sequence.IsPlaying);
    }

    [Fact]
    public void CompletingFromACallbackRunsEachStepOnce()
    {
        Sequence? sequence = null;
        sequence = Tween.Sequence()
            .AppendCallback(() => { Mark("first")(); sequence!.Kill(true); })
            .AppendInterval(1f)
            .AppendCallback(Mark("second"))
            .OnComplete(Mark("sequence"));
        Frames(90);
        Assert.Equal(["first@1", "second@1", "sequence@1"], _events);
    }

    [Fact]
    public void SpinInASequenceEndsOnItsAngleThenCallsBack()
    {
        var wheel = new GameObject("wheel");
        Tween.Sequence()
            .Append(wheel.Transform.TweenRotateBy(new Vector3(0, 0, 3480), 3f))
            .AppendCallback(Mark("spun"));
        // 3 s is 180 frames, so nothing may fire at 179. The turn of 3480 degrees is 9 whole turns
        // plus 240.
        Frames(179);
        Assert.Empty(_events);
        Frames(1);
        Assert.Equal(["spun@180"], _events);
        Assert.Equal(240f, wheel.Transform.LocalEulerAngles.Z, 2);
    }

    [Fact]
    public void SequenceDiesWithTheTargetOfATweenInIt()
    {
        var rabbit = new GameObject("rabbit");
        var sequence = Tween.Sequence()
            .Append(rabbit.Transform.TweenMoveX(-0.5f, 0.3f))
            .AppendCallback(Mark("hop done"))
            .OnComplete(Mark("sequence"));
        // The hop lasts 18 frames, so the rabbit is destroyed in the middle of it. The whole
        // sequence ends, without running its later callback or OnComplete.
        Frames(5);
        EngineObject.Destroy(rabbit);
        Frames(60);
        Assert.Empty(_events);
        Assert.False(sequence.IsActive);
        Assert.Equal(0, Runtime.Current.Tweens.ActiveCount);
    }

    [Fact]
    public void CallbackOfADestroyedBehaviourIsNotRun()
    {
        var owner = new GameObject("level").AddComponent<Marker>();
        // An interval has no target, so the callback's link to its behaviour is all that can tell
        // the sequence the owner is gone.
        Tween.Sequence().AppendInterval(0.5f).AppendCallback(owner.Hit);
        EngineObject.Destroy(owner.GameObject);
        Frames(60);
        Assert.Equal(0, owner.Hits);
    }

    [Fact]
    public void StartedSequenceOrTweenCannotBeChanged()
    {
        var sequence = Tween.Sequence().AppendInterval(1f);
        var running = Tween.To(() => _a, v => _a = v, 1f, 1f);
        Frames(1);
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        // This tween has already played a frame on its own. The nested one below has not started,
        // but is refused the second time because it belongs to another sequence.
        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(running));
        var nested = Tween.To(() => _b, v => _b = v, 1f, 1f);
        Tween.Sequence().Append(nested);
        Assert.Throws<ArgumentException>(() => Tween.Sequence().Append(nested));
    }

    /// <summary>
    /// A Behaviour, so that destroying its object also destroys the target of the Hit callback.
    /// </summary>
    private sealed class Marker : Behaviour
    {
        public int Hits { get; private set; }

        public void Hit() => Hits++;
    }
}
