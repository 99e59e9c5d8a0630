/*
 * Keeps running sequences and pending delayed calls in two lists, both timed by the runtime's
 * clock. Start runs a sequence to its first yield; after that Tick resumes those whose wait is
 * over, and RunEndOfFrame resumes those waiting for the end of the frame. Both go through Advance,
 * which runs the sequence and records its next wait on the Coroutine. Tick makes the due delayed
 * calls after the sequences.
 */
using Quillfable.Engine.Services;

namespace Quillfable.Engine;

/// <summary>Runs timed sequences and delayed method calls, each owned by the behaviour that started it.</summary>
public sealed class Scheduler
{
    private readonly List<Coroutine> _routines = new();
    private readonly List<DelayedCall> _calls = new();

    private sealed record DelayedCall(Behaviour Owner, string Method, double DueAt);

    /// <summary>Timed sequences still running (leak checks watch it).</summary>
    public int RunningCount => _routines.Count;

    /// <summary>Delayed method calls not yet made.</summary>
    public int PendingCallCount => _calls.Count;

    internal Coroutine Start(Behaviour owner, IEnumerator<object?> routine, string? name)
    {
        var co = new Coroutine(owner, name);
        co.Stack.Push(routine);
        if (owner.destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Write($"Sequence '{name ?? "?"}' not started: '{owner.GameObject.Name}' is inactive");
            // Returned as done rather than null, so a sequence that yields it is not held up.
            co.IsDone = true;
            return co;
        }
        // Listed before the first run, because Advance removes a sequence that finishes or throws
        // without waiting.
        _routines.Add(co);
        Advance(co); // runs at once up to its first yield
        return co;
    }

    internal void Stop(Coroutine? co)
    {
        if (co is null) return;
        // Marks it for passes already walking a copy of the list, and releases sequences waiting
        // for it.
        co.IsDone = true;
        _routines.Remove(co);
    }

    internal void Stop(Behaviour owner, string name)
    {
        foreach (var co in _routines.ToArray())
            if (ReferenceEquals(co.Owner, owner) && co.Name == name) Stop(co);
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var co in _routines.ToArray())
            if (ReferenceEquals(co.Owner, owner)) Stop(co);
    }

    /// <summary>
    /// Stores an absolute time: a delay of 2 asked for at time 10 is due at 12. A negative delay
    /// counts as zero.
    /// </summary>
    internal void Invoke(Behaviour owner, string method, float delay) =>
        _calls.Add(new DelayedCall(owner, method, Runtime.Current.Clock.Time + Math.Max(0, delay)));

    internal void CancelInvoke(Behaviour owner, string method) =>
        _calls.RemoveAll(c => ReferenceEquals(c.Owner, owner) && c.Method == method);

    internal void CancelAllInvokes(Behaviour owner) => _calls.RemoveAll(c => ReferenceEquals(c.Owner, owner));

    internal bool IsInvoking(Behaviour owner, string method) =>
        _calls.Exists(c => ReferenceEquals(c.Owner, owner) && c.Method == method);

    /// <summary>The sequences-and-delayed-calls phase of the frame.</summary>
    internal void Tick()
    {
        var clock = Runtime.Current.Clock;
        foreach (var co in _routines.ToArray())
        {
            if (co.IsDone || co.WaitsForEndOfFrame) continue;
            if (co.WaitingFor is { IsDone: false }) continue;
            // Keeps a sequence to one resume per frame here: one that yielded at frame count 10 is
            // skipped while the count is 10, even if its wait has already run out.
            if (clock.FrameCount <= co.ResumeAfterFrame) continue;
            // The small margin stops rounding in the summed times from costing an extra frame.
            if (clock.Time + 1e-9 < co.ResumeAt) continue;
            Advance(co);
        }

        var due = _calls.FindAll(c => c.DueAt <= clock.Time + 1e-9);
        foreach (var call in due)
        {
            // Removed before the call, so a method that queues itself again adds a fresh entry,
            // which waits for a later Tick.
            _calls.Remove(call);
            if (call.Owner.destroyed) continue;
            if (!MethodBinder.InvokeByName(call.Owner, call.Method))
                Log.Write($"Invoke: {call.Owner.GetType().Name} has no method '{call.Method}'");
        }
    }

    internal void RunEndOfFrame()
    {
        foreach (var co in _routines.ToArray())
        {
            if (co.IsDone || !co.WaitsForEndOfFrame) continue;
            // Cleared before advancing, so a sequence that yields WaitForEndOfFrame again sets it
            // anew for the next frame.
            co.WaitsForEndOfFrame = false;
            Advance(co);
        }
    }

    private void Advance(Coroutine co)
    {
        var clock = Runtime.Current.Clock;
        co.ResumeAt = 0;
        co.WaitingFor = null;
        // The top of the stack is the innermost sequence. A nested one is pushed and starts at
        // once; when it ends it is popped and its caller goes on in the same frame.
        while (co.Stack.Count > 0)
        {
            var top = co.Stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception($"Sequence '{co.Name ?? "?"}' of {co.Owner.GetType().Name}", e);
                // An exception in a nested sequence ends the outer ones too, as the whole stack is
                // dropped.
                Stop(co);
                return;
            }
            if (!moved) { co.Stack.Pop(); continue; }

            // Any other yielded value, null included, sets no wait and resumes in the next frame's
            // Tick. A yield of 0.5 seconds at time 3 sets ResumeAt to 3.5.
            switch (top.Current)
            {
                case IEnumerator<object?> nested: co.Stack.Push(nested); continue;
                case WaitForSeconds w: co.ResumeAt = clock.Time + w.Seconds; break;
                case WaitForSecondsRealtime w: co.ResumeAt = clock.Time + w.Seconds; break;
                case WaitForEndOfFrame: co.WaitsForEndOfFrame = true; break;
                case Coroutine other: co.WaitingFor = other; break;
            }
            co.ResumeAfterFrame = clock.FrameCount;
            return;
        }
        co.IsDone = true;
        _routines.Remove(co);
    }
}
