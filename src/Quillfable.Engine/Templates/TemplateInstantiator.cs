using Quillfable.Engine.Services;

namespace Quillfable.Engine.Templates;

/// <summary>
/// Copies a template into the scene in two passes: first every object and component, then every
/// member value (references need the whole copy). The caller suspends the life cycle around both,
/// so Awake and OnEnable see all values set.
/// </summary>
internal sealed class TemplateInstantiator
{
    private readonly List<(object Target, MemberSetting Setting, InstanceScope Scope, string Where)> _pending = new();
    private readonly string _templatePath;

    public TemplateInstantiator(string templatePath) => _templatePath = templatePath;

    /// <summary>Creates the object of <paramref name="spec"/> under <paramref name="parent"/>; its values go to the file's <paramref name="scope"/>.</summary>
    public GameObject Create(ObjectSpec spec, Transform? parent, InstanceScope scope)
    {
        if (spec.Use is not null) return CreateFromUse(spec, parent, scope);
        var go = new GameObject(spec.Name!, spec.IsUi);
        if (parent is not null) go.Transform.SetParent(parent, worldPositionStays: false);
        ApplyContent(go, spec, scope, isPatch: false);
        return go;
    }

    private GameObject CreateFromUse(ObjectSpec spec, Transform? parent, InstanceScope outer)
    {
        var used = spec.Use!;
        var inner = new InstanceScope();
        var go = Create(used.Roots[0], parent, inner);
        inner.Root = go;
        if (spec.Name is not null) go.Name = spec.Name;
        ApplyContent(go, spec, outer, isPatch: true);
        foreach (var o in spec.Overrides)
        {
            var target = go.Transform;
            foreach (var segment in o.Path) target = InstanceScope.Child(target, segment)!;
            ApplyContent(target.GameObject, o.Patch, outer, isPatch: true);
        }
        return go;
    }

    private void ApplyContent(GameObject go, ObjectSpec spec, InstanceScope scope, bool isPatch)
    {
        if (spec.Active is { } active) go.SetActive(active);
        if (spec.Tag is not null) go.Tag = spec.Tag;
        if (spec.Layer is { } layer) go.Layer = layer;
        foreach (var set in spec.TransformSettings) set(go.Transform);
        foreach (var c in spec.Components)
        {
            var component = (isPatch ? FirstOfExactType(go, c.Type) : null) ?? go.AddComponent(c.Type);
            foreach (var m in c.Members) _pending.Add((component, m, scope, $"{c.Type.Name}.{m.Member.Name} on '{go.Name}'"));
        }
        foreach (var child in spec.Children) Create(child, go.Transform, scope);
    }

    private static Component? FirstOfExactType(GameObject go, Type type)
    {
        foreach (var c in go.Components)
            if (c.GetType() == type && EngineObject.IsAlive(c)) return c;
        return null;
    }

    /// <summary>Sets every member value of the copy; a value that fails is logged and the rest still apply.</summary>
    public void ApplyValues()
    {
        foreach (var (target, setting, scope, where) in _pending)
        {
            try { setting.Apply(target, scope); }
            catch (Exception e)
            {
                var cause = e is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : e;
                Log.Write($"Template {_templatePath} line {setting.Line}: could not set {where}: {cause.Message}");
            }
        }
        _pending.Clear();
    }
}
