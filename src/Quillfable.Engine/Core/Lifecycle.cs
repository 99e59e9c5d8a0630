/*
 * Tracks each behaviour from its first activation to its destruction, with the flags awoken,
 * enabledCalled, started and destroyed deciding which callbacks are still owed. Components arrive
 * through OnComponentAdded, and activity changes through OnActiveChanged or RefreshEnabled; Awaken
 * puts a behaviour on the shared list that the Run passes walk. Runtime.Step calls RunStarts
 * before RunUpdates and RunLateUpdates, then ProcessDestroys, which empties the queue filled by
 * RequestDestroy. The loops walk copies, because callbacks may add or remove objects meanwhile.
 */
using Quillfable.Engine.Services;

namespace Quillfable.Engine;

/// <summary>
/// Drives the life cycle of behaviours and carries out destruction at the end of the frame.
/// Every call into game code is guarded: an exception is logged and the loop goes on.
/// </summary>
public sealed class Lifecycle
{
    private readonly List<Behaviour> _behaviours = new();
    private readonly List<EngineObject> _pendingDestroy = new();
    private readonly List<Component> _deferred = new();
    private int _suspendDepth;

    /// <summary>Behaviours created and not yet destroyed (leak checks watch it).</summary>
    public int LiveBehaviourCount => _behaviours.Count;

    /// <summary>Defers Awake and OnEnable until <see cref="Resume"/>: templates set every field first.</summary>
    public void Suspend() => _suspendDepth++;

    public void Resume()
    {
        // Suspensions nest: after two Suspend calls the first Resume lowers the depth from 2 to 1
        // and returns, and the second reaches 0 and runs the batch. A Resume at depth 0 does
        // nothing.
        if (_suspendDepth == 0 || --_suspendDepth > 0) return;
        // Copied and cleared first, since an Awake in the batch may suspend again and so put
        // components back on this list.
        var batch = _deferred.ToArray();
        _deferred.Clear();
        foreach (var c in batch)
            if (!c.destroyed) OnComponentAdded(c);
    }

    internal void OnComponentAdded(Component component)
    {
        if (_suspendDepth > 0) { _deferred.Add(component); return; }
        // A behaviour on an inactive object stays unawoken until Walk reaches it on activation.
        if (!component.GameObject.ActiveInHierarchy) return;
        if (component is Behaviour b) Awaken(b);
        else Guard(component, () => component.OnHierarchyActiveChanged(true));
    }

    private void Awaken(Behaviour b)
    {
        if (b.awoken) return;
        // Set before Awake runs, so activity changes made inside Awake cannot awaken it a second
        // time.
        b.awoken = true;
        _behaviours.Add(b);
        Guard(b, b.Awake);
        // Checked after Awake, which may have switched the behaviour off, or on through
        // RefreshEnabled; a disabled behaviour gets Awake but no OnEnable.
        if (b.IsActiveAndEnabled && !b.enabledCalled)
        {
            b.enabledCalled = true;
            Guard(b, b.OnEnable);
        }
    }

    internal void OnActiveChanged(GameObject root, bool active)
    {
        if (_suspendDepth > 0 && active) return; // the deferred batch handles it on Resume
        Walk(root, active);
    }

    private void Walk(GameObject go, bool active)
    {
        if (go.destroyed) return;
        // Activating an object under an inactive parent changes nothing yet; the parent's own
        // activation walks down to it later.
        if (active && !go.ActiveInHierarchy) return;
        foreach (var c in go.Components.ToArray())
        {
            if (c.destroyed) continue;
            if (c is Behaviour b)
            {
                if (active)
                {
                    if (!b.awoken) Awaken(b);
                    else if (b.Enabled && !b.enabledCalled) { b.enabledCalled = true; Guard(b, b.OnEnable); }
                }
                else if (b.enabledCalled)
                {
                    b.enabledCalled = false;
                    Guard(b, b.OnDisable);
                    // Deactivation ends sequences but leaves delayed calls queued; RefreshEnabled
                    // stops neither.
                    Runtime.Current.Scheduler.StopAll(b);
                }
            }
            else Guard(c, () => c.OnHierarchyActiveChanged(active));
        }
        // A child switched off by itself was already inactive, so its subtree owes no callback.
        foreach (var child in go.Transform.Children.ToArray())
            if (child.GameObject.ActiveSelf) Walk(child.GameObject, active);
    }

    internal void RefreshEnabled(Behaviour b)
    {
        if (!b.awoken || b.destroyed) return;
        if (b.IsActiveAndEnabled && !b.enabledCalled) { b.enabledCalled = true; Guard(b, b.OnEnable); }
        else if (!b.IsActiveAndEnabled && b.enabledCalled) { b.enabledCalled = false; Guard(b, b.OnDisable); }
    }

    internal void RunStarts()
    {
        foreach (var b in _behaviours.ToArray())
        {
            if (b.started || !b.IsActiveAndEnabled) continue;
            // Set before the call, so a Start that throws is not repeated and updates still
            // follow. A behaviour awoken after this pass waits for the next frame's pass before
            // its first Update.
            b.started = true;
            Guard(b, b.Start);
        }
    }

    internal void RunUpdates()
    {
        foreach (var b in _behaviours.ToArray())
            if (b.started && b.IsActiveAndEnabled) Guard(b, b.Update);
    }

    internal void RunLateUpdates()
    {
        foreach (var b in _behaviours.ToArray())
            if (b.started && b.IsActiveAndEnabled) Guard(b, b.LateUpdate);
    }

    internal void RequestDestroy(EngineObject obj) => _pendingDestroy.Add(obj);

    internal void ProcessDestroys()
    {
        // Repeats because OnDisable or OnDestroy may request further destroys, which then finish
        // in this same call.
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
    }

    /// <summary>Destroys at once (scene unloads and the end-of-frame pass).</summary>
    internal void DestroyNow(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go: DestroyObject(go); break;
            // A transform cannot go alone: destroying it destroys its whole object.
            case Transform t: DestroyObject(t.GameObject); break;
            case Component c: DestroyComponent(c); break;
        }
    }

    private void DestroyObject(GameObject go)
    {
        if (go.destroyed) return;
        // Children go first, so their callbacks run while the parent and its components are not
        // yet marked destroyed.
        foreach (var child in go.Transform.Children.ToArray()) DestroyObject(child.GameObject);
        foreach (var c in go.Components.ToArray()) DestroyComponentCore(c);
        go.destroyed = true;
        var parent = go.Transform.Parent;
        if (parent is null) Runtime.Current.Scenes.RemoveRoot(go);
        else parent.DetachChildForDestroy(go.Transform);
    }

    private void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        // The core step leaves the component in its object's list; only a lone removal has to take
        // it out, as DestroyObject discards the whole object.
        DestroyComponentCore(c);
        c.GameObject.RemoveComponent(c);
    }

    private void DestroyComponentCore(Component c)
    {
        if (c.destroyed) return;
        if (c is Behaviour b)
        {
            if (b.enabledCalled) { b.enabledCalled = false; Guard(b, b.OnDisable); }
            Runtime.Current.Scheduler.StopAll(b);
            Runtime.Current.Scheduler.CancelAllInvokes(b);
            // OnDestroy follows OnDisable and is owed only to behaviours that had Awake.
            if (b.awoken) Guard(b, b.OnDestroy);
            _behaviours.Remove(b);
        }
        Guard(c, c.OnComponentDestroyed);
        c.destroyed = true;
    }

    internal static void Guard(Component c, Action action)
    {
        try { action(); }
        catch (Exception e) { Log.Exception($"{c.GetType().Name} on '{SafeName(c)}'", e); }
    }

    private static string SafeName(Component c)
    {
        // Runs inside Guard's catch block, where a failing name lookup would otherwise escape and
        // break the caller's loop.
        try { return c.GameObject.Name; } catch (InvalidOperationException) { return "?"; }
    }
}
