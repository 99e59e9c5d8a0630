namespace Quillfable.Engine;

/// <summary>
/// A part of a <see cref="GameObject"/>. Plain components (transforms, colliders, renderers) have no
/// life cycle of their own; scripts derive from <see cref="Behaviour"/>.
/// </summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");

    public Transform Transform => GameObject.Transform;

    public string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    internal void Attach(GameObject owner) => _gameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    /// <summary>Called once when the owning object becomes part of a live scene (before any Awake).</summary>
    internal virtual void OnAttachedToScene() { }

    /// <summary>Called when the owner's active-in-hierarchy state changes, for non-behaviour components.</summary>
    internal virtual void OnHierarchyActiveChanged(bool active) { }

    /// <summary>Called when the component is removed for good.</summary>
    internal virtual void OnComponentDestroyed() { }

    public override string ToString() => $"{GetType().Name} on {(_gameObject is null ? "<detached>" : _gameObject.Name)}";
}
