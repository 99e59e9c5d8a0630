using System.Numerics;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tweening;

/// <summary>
/// A timed change of a value, run by the <see cref="TweenManager"/> of the engine it was made in.
/// A new tween is registered at once and first runs at the manager's next tick (the tween phase of the
/// same frame when it is made during an update); after its delay it takes its start value and moves
/// with the scaled frame time. Settings are chained with <see cref="TweenSettings"/>. A tween dies with
/// its target: once the target is destroyed it is killed without completing and runs no callback.
/// </summary>
public abstract class Tween
{
    /// <summary>The easing of every tween that sets none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Frame times are floats summed in double; a pass ending within this of the frame counts as ended.
    private protected const double Epsilon = 1e-5;

    private double _position; // seconds since the first run, the delay included
    private double _elapsed;  // seconds after the delay, across all passes
    private bool _started;
    private bool _completed;
    private bool _killed;
    private bool _paused;

    private protected Tween(float duration)
    {
        Duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Length of one pass in seconds (of the whole timeline for a sequence).</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    /// <summary>Number of passes; −1 repeats without end.</summary>
    public int Loops { get; internal set; } = 1;

    public LoopType LoopType { get; internal set; }

    public Ease Ease { get; internal set; } = DefaultEase;

    /// <summary>When set, the target value is an offset added to the start value.</summary>
    public bool IsRelative { get; internal set; }

    /// <summary>The object the tween acts on; the tween dies with it.</summary>
    public EngineObject? Target { get; internal set; }

    /// <summary>Seconds played after the delay, across all passes.</summary>
    public float Elapsed => (float)_elapsed;

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive => !_killed && !_completed;

    public bool IsPlaying => IsActive && !_paused;

    public bool IsComplete => _completed;

    internal Action? CompleteAction { get; set; }

    internal Action? UpdateAction { get; set; }

    /// <summary>The sequence that drives this tween; the manager leaves such tweens alone.</summary>
    internal Sequence? Parent { get; set; }

    internal bool HasRun => _started || _position > 0;

    /// <summary>Passes a sequence plays of this tween: a nested endless loop plays once.</summary>
    internal int EffectiveLoops => Loops < 0 && (Parent is not null || Duration <= 0) ? 1 : Loops;

    /// <summary>Seconds this tween takes inside a sequence, its delay included.</summary>
    internal double SequenceLength => Delay + (double)Duration * EffectiveLoops;

    public static Tween To(Func<float> getter, Action<float> setter, float to, float duration) =>
        new ValueTween<float>(getter, setter, to, duration, Mathf.LerpUnclamped, static (a, b) => a + b);

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 to, float duration) =>
        new ValueTween<Vector3>(getter, setter, to, duration, Vector3.Lerp, static (a, b) => a + b);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color to, float duration) =>
        new ValueTween<Color>(getter, setter, to, duration, LerpColor, AddColor);

    public static Sequence Sequence() => new();

    /// <summary>Stops the tween. With <paramref name="complete"/> it first jumps to its end values and
    /// runs its completion callback (a sequence runs its remaining callbacks of the current pass too).</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete && !HasDeadTarget())
        {
            try
            {
                EnsureStarted();
                if (IsActive) RenderFinal();
                if (IsActive) Complete();
            }
            catch (Exception e) { Log.Exception($"Completing {Describe()}", e); }
        }
        if (IsActive) MarkKilled();
    }

    internal void SetPaused(bool paused) => _paused = paused;

    /// <summary>One frame of a tween the manager drives itself.</summary>
    internal void TickRoot(float deltaTime)
    {
        if (HasDeadTarget()) { MarkKilled(); return; }
        if (_paused) return;
        try
        {
            _position += deltaTime;
            if (_position >= Delay) Seek(_position - Delay);
        }
        catch (Exception e)
        {
            Log.Exception($"Running {Describe()}", e);
            MarkKilled();
        }
    }

    /// <summary>Puts a nested tween at <paramref name="localTime"/> seconds of its own timeline (delay included).</summary>
    internal void DriveTo(double localTime)
    {
        if (!IsActive) return;
        _position = localTime;
        if (localTime >= Delay) Seek(localTime - Delay);
    }

    /// <summary>Takes a nested tween back to its start for the next pass of its sequence.</summary>
    internal void Rewind()
    {
        _position = 0;
        _elapsed = 0;
        if (_killed) return;
        _completed = false;
        if (_started) ResetToStart();
    }

    internal virtual bool HasDeadTarget() => Target is not null && !EngineObject.IsAlive(Target);

    internal virtual void MarkKilled() => _killed = true;

    /// <summary>Runs a callback unless it belongs to a destroyed object; a throwing callback is logged.</summary>
    internal static void RunCallback(Action? action, string what)
    {
        if (action is null) return;
        if (action.Target is EngineObject owner && !EngineObject.IsAlive(owner)) return;
        try { action(); }
        catch (Exception e) { Log.Exception($"Tween {what} callback", e); }
    }

    /// <summary>Takes the start values (called once, when the tween first runs after its delay).</summary>
    private protected abstract void Begin();

    /// <summary>Shows the tween at <paramref name="passTime"/> seconds into pass number <paramref name="pass"/>.</summary>
    private protected abstract void Render(int pass, double passTime);

    /// <summary>Puts the values back where the tween began.</summary>
    private protected abstract void ResetToStart();

    /// <summary>Shows the end of the tween (used when it is killed with completion).</summary>
    private protected virtual void RenderFinal()
    {
        int loops = EffectiveLoops;
        int pass = loops > 0 ? loops - 1 : CurrentPass();
        Render(pass, Duration);
    }

    private int CurrentPass() => Duration > 0 ? (int)Math.Min(int.MaxValue, Math.Floor(_elapsed / Duration)) : 0;

    private void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        Begin();
    }

    private void Seek(double elapsed)
    {
        EnsureStarted();
        if (!IsActive) return;
        int loops = EffectiveLoops;
        double total = loops > 0 ? (double)Duration * loops : double.PositiveInfinity;
        bool done = elapsed >= total - Epsilon;
        int pass;
        double passTime;
        if (done)
        {
            _elapsed = total;
            pass = loops - 1;
            passTime = Duration;
        }
        else
        {
            _elapsed = elapsed;
            pass = CurrentPass();
            passTime = elapsed - (double)pass * Duration;
        }

        Render(pass, passTime);
        if (!IsActive) return; // a callback inside the pass may have killed or completed it
        RunCallback(UpdateAction, "update");
        if (done && IsActive) Complete();
    }

    private void Complete()
    {
        _completed = true;
        RunCallback(CompleteAction, "completion");
    }

    private string Describe() => Target is null ? GetType().Name : $"{GetType().Name} on {Target}";

    private static Color LerpColor(Color a, Color b, float t) =>
        new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    private static Color AddColor(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
}
