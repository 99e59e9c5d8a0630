namespace Quillfable.Engine;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object compares equal to null, so code can
/// keep references to objects that may have been destroyed and test them with <c>== null</c> or
/// <see cref="IsAlive"/>. Destruction is requested at once and takes effect at the end of the frame.
/// </summary>
public abstract class EngineObject
{
    internal bool destroyed;
    internal bool destroyRequested;

    public static bool IsAlive(EngineObject? obj) => obj is not null && !obj.destroyed;

    public static void Destroy(EngineObject? obj)
    {
        if (obj is null || obj.destroyed || obj.destroyRequested) return;
        obj.destroyRequested = true;
        Runtime.Current.Lifecycle.RequestDestroy(obj);
    }

    public static void DontDestroyOnLoad(GameObject obj) => Runtime.Current.Scenes.MarkPersistent(obj);

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aAlive = IsAlive(a), bAlive = IsAlive(b);
        if (!aAlive && !bAlive) return true;
        return aAlive && bAlive && ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? obj) => IsAlive(obj);

    public override bool Equals(object? obj) => obj is EngineObject other ? this == other : obj is null && destroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
