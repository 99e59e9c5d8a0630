/*
 * Checks how the engine drives behaviours and transforms over simulated frames. Tests that create
 * objects first call Runtime.Start, which supplies the current runtime and a frame count of zero,
 * then advance time themselves with Step or StepSeconds. Recorder and Sequencer append to lists as
 * the engine calls them, so an assertion compares a whole history, including its order. The Euler
 * angle test is pure arithmetic and needs no runtime.
 */
using Quillfable.Engine;

namespace Quillfable.Engine.Tests.Core;

public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("Awake");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
    }

    private sealed class Sequencer : Behaviour
    {
        public readonly List<string> Marks = new();

        /// <summary>
        /// The iterator body runs only when advanced. StartCoroutine advances it to the first yield
        /// within the call, which is why "begin" carries frame 0 before any step.
        /// </summary>
        public IEnumerator<object?> Steps()
        {
            Marks.Add($"begin {Time.FrameCount}");
            yield return new WaitForSeconds(1f);
            Marks.Add($"after 1s {Time.FrameCount}");
            yield return WaitForEndOfFrame.Instance;
            Marks.Add($"end of frame {Time.FrameCount}");
        }

        /// <summary>
        /// Reached by name through Invoke("Ping", ...), so renaming it means changing those strings
        /// too.
        /// </summary>
        private void Ping() => Marks.Add($"ping {Time.FrameCount}");
    }

    [Fact]
    public void LifeCycleRunsInOrderAndDestroyTakesEffectAtEndOfFrame()
    {
        Runtime.Start(new RuntimeOptions());
        var go = new GameObject("thing");
        var r = go.AddComponent<Recorder>();
        Assert.Equal(["Awake", "OnEnable"], r.Calls);

        // Start waits for the first step, and runs there just before the first Update.
        Runtime.Current.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], r.Calls);

        EngineObject.Destroy(go);
        Assert.True(EngineObject.IsAlive(go), "destroy waits for the end of the frame");
        Runtime.Current.Step();
        // The local still holds its reference, so this passes only because the engine's == treats
        // a destroyed object as null. The recorder's list stays readable for the same reason: the
        // managed object outlives the destruction.
        Assert.True(go == null);
        Assert.Equal(["OnDisable", "OnDestroy"], r.Calls.TakeLast(2));
        Assert.Null(GameObject.Find("thing"));
    }

    [Fact]
    public void DeactivationDisablesAndReactivationEnablesChildren()
    {
        Runtime.Start(new RuntimeOptions());
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        var r = child.AddComponent<Recorder>();
        parent.SetActive(false);
        Assert.False(child.ActiveInHierarchy);
        parent.SetActive(true);
        // Awake does not repeat on reactivation, and Start is missing because no frame is stepped.
        // The calls therefore come from AddComponent and SetActive directly.
        Assert.Equal(["Awake", "OnEnable", "OnDisable", "OnEnable"], r.Calls);
        Assert.Same(child, GameObject.Find("child"));
    }

    [Fact]
    public void SequencesWaitSecondsAndEndOfFrameAndDelayedCallsFire()
    {
        Runtime.Start(new RuntimeOptions());
        var s = new GameObject("s").AddComponent<Sequencer>();
        s.StartCoroutine(s.Steps());
        s.Invoke("Ping", 0.5f);
        // At 60 frames a second, 1.1 s is 66 frames, enough to pass the call at 0.5 s (frame 30)
        // and the wait of 1 s (frame 60). The end-of-frame wait resumes within frame 60, not on
        // the next one.
        Runtime.Current.StepSeconds(1.1f);
        Assert.Equal(["begin 0", "ping 30", "after 1s 60", "end of frame 60"], s.Marks);
    }

    [Fact]
    public void SequencesEndWhenTheirOwnerIsDestroyed()
    {
        Runtime.Start(new RuntimeOptions());
        var s = new GameObject("s").AddComponent<Sequencer>();
        s.StartCoroutine(s.Steps());
        s.Invoke("Ping", 0.5f);
        // "begin 0" is already recorded by now. The two seconds that follow would reach both the
        // delayed call and the rest of the sequence if either survived its owner.
        EngineObject.Destroy(s.GameObject);
        Runtime.Current.StepSeconds(2f);
        Assert.Equal(["begin 0"], s.Marks);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(180, 0, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(30, 45, 60)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        var e = EulerMath.ToEuler(EulerMath.FromEuler(x, y, z));
        var back = EulerMath.FromEuler(e);
        var original = EulerMath.FromEuler(x, y, z);
        // Different angle triples can describe one rotation, as (180, 0, 0) and (0, 180, 180) do,
        // so rotations are compared instead of angles. A quaternion and its negation are also the
        // same rotation, hence the absolute value.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(back, original)) > 0.9999f, $"{e}");
    }

    [Fact]
    public void ChildWorldPositionFollowsParent()
    {
        Runtime.Start(new RuntimeOptions());
        var parent = new GameObject("p");
        parent.Transform.Position = new(1, 2, 0);
        parent.Transform.LocalScale = new(2, 2, 1);
        parent.Transform.EulerAngles = new(0, 0, 90);
        var child = new GameObject("c");
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = new(1, 0, 0);
        // Scale applies first, then rotation, then translation: (1, 0) becomes (2, 0), turns to
        // (0, 2), and lands on (1, 4).
        var p = child.Transform.Position;
        Assert.Equal(1f, p.X, 4);
        Assert.Equal(4f, p.Y, 4);
        // Setting a world position has to undo the parent's transform; here the local position
        // becomes (-1, 0.5, 0).
        child.Transform.Position = new(0, 0, 0);
        Assert.Equal(new System.Numerics.Vector3(0, 0, 0), Vector3Round(child.Transform.Position));
    }

    /// <summary>
    /// Vector3 equality is exact, so rounding to four decimals removes the float error left by the
    /// rotation.
    /// </summary>
    private static System.Numerics.Vector3 Vector3Round(System.Numerics.Vector3 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4), MathF.Round(v.Z, 4));
}
