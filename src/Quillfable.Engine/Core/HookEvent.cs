namespace Quillfable.Engine;

/// <summary>
/// A multicast event hook on a component. Listeners come from template data (bound once when the
/// template is copied) or are added and removed in code. A listener that throws is logged and the
/// others still run.
/// </summary>
public abstract class HookEventBase
{
    /// <summary>Number of listeners, bound and added.</summary>
    public abstract int ListenerCount { get; }

    /// <summary>The argument types a bound method must take, in order.</summary>
    public abstract Type[] ParameterTypes { get; }

    /// <summary>Binds a template listener: <paramref name="method"/> on <paramref name="target"/>.</summary>
    public abstract void Bind(object target, System.Reflection.MethodInfo method);

    protected static void Report(Delegate listener, Exception e) =>
        Services.Log.Exception($"Event listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name}", e);
}

public class HookEvent : HookEventBase
{
    // Copy-on-write: raising iterates a snapshot without copying, so listeners may come and go mid-dispatch.
    private Action[] _listeners = [];
    public override int ListenerCount => _listeners.Length;
    public override Type[] ParameterTypes => Type.EmptyTypes;
    public void AddListener(Action listener) => _listeners = [.. _listeners, listener];
    public void RemoveListener(Action listener)
    {
        int i = Array.IndexOf(_listeners, listener);
        if (i >= 0) _listeners = [.. _listeners[..i], .. _listeners[(i + 1)..]];
    }
    public void RemoveAllListeners() => _listeners = [];
    public override void Bind(object target, System.Reflection.MethodInfo method) => AddListener(method.CreateDelegate<Action>(target));

    public void Invoke()
    {
        foreach (var l in _listeners)
        {
            try { l(); }
            catch (Exception e) { Report(l, e); }
        }
    }
}

public class HookEvent<T1> : HookEventBase
{
    // Copy-on-write: raising iterates a snapshot without copying, so listeners may come and go mid-dispatch.
    private Action<T1>[] _listeners = [];
    public override int ListenerCount => _listeners.Length;
    public override Type[] ParameterTypes => [typeof(T1)];
    public void AddListener(Action<T1> listener) => _listeners = [.. _listeners, listener];
    public void RemoveListener(Action<T1> listener)
    {
        int i = Array.IndexOf(_listeners, listener);
        if (i >= 0) _listeners = [.. _listeners[..i], .. _listeners[(i + 1)..]];
    }
    public void RemoveAllListeners() => _listeners = [];
    public override void Bind(object target, System.Reflection.MethodInfo method) => AddListener(method.CreateDelegate<Action<T1>>(target));

    public void Invoke(T1 a)
    {
        foreach (var l in _listeners)
        {
            try { l(a); }
            catch (Exception e) { Report(l, e); }
        }
    }
}

public class HookEvent<T1, T2> : HookEventBase
{
    // Copy-on-write: raising iterates a snapshot without copying, so listeners may come and go mid-dispatch.
    private Action<T1, T2>[] _listeners = [];
    public override int ListenerCount => _listeners.Length;
    public override Type[] ParameterTypes => [typeof(T1), typeof(T2)];
    public void AddListener(Action<T1, T2> listener) => _listeners = [.. _listeners, listener];
    public void RemoveListener(Action<T1, T2> listener)
    {
        int i = Array.IndexOf(_listeners, listener);
        if (i >= 0) _listeners = [.. _listeners[..i], .. _listeners[(i + 1)..]];
    }
    public void RemoveAllListeners() => _listeners = [];
    public override void Bind(object target, System.Reflection.MethodInfo method) => AddListener(method.CreateDelegate<Action<T1, T2>>(target));

    public void Invoke(T1 a, T2 b)
    {
        foreach (var l in _listeners)
        {
            try { l(a, b); }
            catch (Exception e) { Report(l, e); }
        }
    }
}

public class HookEvent<T1, T2, T3> : HookEventBase
{
    // Copy-on-write: raising iterates a snapshot without copying, so listeners may come and go mid-dispatch.
    private Action<T1, T2, T3>[] _listeners = [];
    public override int ListenerCount => _listeners.Length;
    public override Type[] ParameterTypes => [typeof(T1), typeof(T2), typeof(T3)];
    public void AddListener(Action<T1, T2, T3> listener) => _listeners = [.. _listeners, listener];
    public void RemoveListener(Action<T1, T2, T3> listener)
    {
        int i = Array.IndexOf(_listeners, listener);
        if (i >= 0) _listeners = [.. _listeners[..i], .. _listeners[(i + 1)..]];
    }
    public void RemoveAllListeners() => _listeners = [];
    public override void Bind(object target, System.Reflection.MethodInfo method) => AddListener(method.CreateDelegate<Action<T1, T2, T3>>(target));

    public void Invoke(T1 a, T2 b, T3 c)
    {
        foreach (var l in _listeners)
        {
            try { l(a, b, c); }
            catch (Exception e) { Report(l, e); }
        }
    }
}
