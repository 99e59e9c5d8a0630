namespace Quillfable.Engine;

/// <summary>
/// The per-run objects that static names elsewhere forward to (the game's singletons, counters and
/// caches of one run): one instance of each type per runtime, made on first use, thrown away with it.
/// </summary>
public sealed class RuntimeServices
{
    private readonly Dictionary<Type, object> _byType = new();
    private readonly object _gate = new();

    /// <summary>The instance of <typeparamref name="T"/>, made by <paramref name="create"/> the first time.</summary>
    public T Get<T>(Func<T> create) where T : class
    {
        lock (_gate)
        {
            if (_byType.TryGetValue(typeof(T), out var existing)) return (T)existing;
            var made = create();
            _byType[typeof(T)] = made;
            return made;
        }
    }

    public T Get<T>() where T : class, new() => Get(static () => new T());

    /// <summary>The instance of <typeparamref name="T"/>, or null when none was made or set.</summary>
    public T? Find<T>() where T : class
    {
        lock (_gate) return _byType.TryGetValue(typeof(T), out var existing) ? (T)existing : null;
    }

    /// <summary>Replaces the instance of <typeparamref name="T"/>; null forgets it.</summary>
    public void Set<T>(T? value) where T : class
    {
        lock (_gate)
        {
            if (value is null) _byType.Remove(typeof(T));
            else _byType[typeof(T)] = value;
        }
    }
}
