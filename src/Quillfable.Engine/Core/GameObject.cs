/*
 * Holds a node's components and its own active flag, and searches them and the child objects by
 * type. Construction registers the object as a root with the current runtime's scenes, so a
 * runtime must exist first. Added components and changes of effective activity are reported to the
 * runtime's Lifecycle. Searches skip destroyed components, and those through children go depth
 * first, leaving out inactive branches unless asked to include them.
 */
namespace Quillfable.Engine;

/// <summary>A named node of a scene: a transform, a tag, an active flag and components.</summary>
public sealed class GameObject : EngineObject
{
    /// <summary>
    /// The constructor puts the transform at index 0, and EnsureRectTransform relies on finding it
    /// there.
    /// </summary>
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    public GameObject(string name = "GameObject", bool withRectTransform = false)
    {
        Name = name;
        Transform = withRectTransform ? new RectTransform() : new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Runtime.Current.Scenes.AddRoot(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; private set; }

    public Scene? Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Walks up the parents on every read, so one inactive or destroyed ancestor is enough to make
    /// it false. The "is null" test bypasses the overloaded ==, so a destroyed parent is still
    /// followed and reports false itself.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && !destroyed && (Transform.Parent is null || Transform.Parent.GameObject.ActiveInHierarchy);

    internal IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        // Must be read before the flag changes. Lifecycle hears only of a change in effective
        // state: under an inactive parent, SetActive(true) just stores the flag.
        bool wasActive = ActiveInHierarchy;
        _activeSelf = value;
        if (wasActive != ActiveInHierarchy) Runtime.Current.Lifecycle.OnActiveChanged(this, ActiveInHierarchy);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Type type)
    {
        // Rejects unsuitable types with a clear message; the type still needs a public
        // parameterless constructor for CreateInstance.
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
            throw new ArgumentException($"{type.Name} is not a concrete component type", nameof(type));
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    private Component AddComponent(Component component)
    {
        if (component is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        // Attached and listed before Lifecycle is told, since the component's GameObject property
        // throws until it has an owner.
        component.Attach(this);
        _components.Add(component);
        Runtime.Current.Lifecycle.OnComponentAdded(component);
        return component;
    }

    /// <summary>Swaps the plain transform for a rectangle transform (used by the template loader for UI objects).</summary>
    internal RectTransform EnsureRectTransform()
    {
        if (Transform is RectTransform rect) return rect;
        var old = Transform;
        rect = new RectTransform();
        rect.Attach(this);
        rect.CopyFrom(old);
        // The list slot and the property must change together, or component searches and Transform
        // would disagree. References to the old transform taken earlier are not redirected.
        _components[0] = rect;
        Transform = rect;
        return rect;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>
    /// Returns the first match in the order added, with the transform ahead of the rest. T may also
    /// be an interface.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.destroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
            if (type.IsInstanceOfType(c) && !c.destroyed) return c;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.destroyed) list.Add(t);
        return list.ToArray();
    }

    /// <summary>
    /// Tries this object before its children, and finishes each child's whole branch before the
    /// next child.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        // Stopping here drops the whole branch, which is right because nothing below an inactive
        // object is active in the hierarchy.
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.destroyed) list.Add(t);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(list, includeInactive);
    }

    /// <summary>The first active object with this name in the loaded scenes, or null.</summary>
    public static GameObject? Find(string name) => Runtime.Current.Scenes.FindActive(name);

    public override string ToString() => $"GameObject '{Name}'";
}
