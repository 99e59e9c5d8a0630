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

    protected static void Call(Delegate listener, Action call)
    {
        try { call(); }
        catch (Exception e) { Services.Log.Exception($"Event listener {listener.Method.DeclaringType?.Name}.{listener.Method.Name}", e); }
    }
}

public class HookEvent : HookEventBase
{
    private readonly List<Action> _listeners = new();
    public override int ListenerCount => _listeners.Count;
    public override Type[] ParameterTypes => Type.EmptyTypes;
    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();
    public override void Bind(object target, System.Reflection.MethodInfo method) => _listeners.Add(method.CreateDelegate<Action>(target));

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) Call(l, l);
    }
}

public class HookEvent<T1> : HookEventBase
{
    private readonly List<Action<T1>> _listeners = new();
    public override int ListenerCount => _listeners.Count;
    public override Type[] ParameterTypes => [typeof(T1)];
    public void AddListener(Action<T1> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T1> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();
    public override void Bind(object target, System.Reflection.MethodInfo method) => _listeners.Add(method.CreateDelegate<Action<T1>>(target));

    public void Invoke(T1 a)
    {
        foreach (var l in _listeners.ToArray()) Call(l, () => l(a));
    }
}

public class HookEvent<T1, T2> : HookEventBase
{
    private readonly List<Action<T1, T2>> _listeners = new();
    public override int ListenerCount => _listeners.Count;
    public override Type[] ParameterTypes => [typeof(T1), typeof(T2)];
    public void AddListener(Action<T1, T2> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T1, T2> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();
    public override void Bind(object target, System.Reflection.MethodInfo method) => _listeners.Add(method.CreateDelegate<Action<T1, T2>>(target));

    public void Invoke(T1 a, T2 b)
    {
        foreach (var l in _listeners.ToArray()) Call(l, () => l(a, b));
    }
}

public class HookEvent<T1, T2, T3> : HookEventBase
{
    private readonly List<Action<T1, T2, T3>> _listeners = new();
    public override int ListenerCount => _listeners.Count;
    public override Type[] ParameterTypes => [typeof(T1), typeof(T2), typeof(T3)];
    public void AddListener(Action<T1, T2, T3> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T1, T2, T3> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();
    public override void Bind(object target, System.Reflection.MethodInfo method) => _listeners.Add(method.CreateDelegate<Action<T1, T2, T3>>(target));

    public void Invoke(T1 a, T2 b, T3 c)
    {
        foreach (var l in _listeners.ToArray()) Call(l, () => l(a, b, c));
    }
}
