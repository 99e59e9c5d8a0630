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

    /// <summary>Creates the object of <paramref name="plan"/> under <paramref name="parent"/>; its values go to the file's <paramref name="scope"/>.</summary>
    public GameObject Create(ObjectPlan plan, Transform? parent, InstanceScope scope)
    {
        if (plan.Use is not null) return CreateFromUse(plan, parent, scope);
        var go = new GameObject(plan.Name!, plan.IsUi);
        if (parent is not null) go.Transform.SetParent(parent, worldPositionStays: false);
        ApplyContent(go, plan, scope, isPatch: false);
        return go;
    }

    private GameObject CreateFromUse(ObjectPlan plan, Transform? parent, InstanceScope outer)
    {
        var used = plan.Use!;
        var inner = new InstanceScope();
        var go = Create(used.Roots[0], parent, inner);
        inner.Root = go;
        if (plan.Name is not null) go.Name = plan.Name;
        ApplyContent(go, plan, outer, isPatch: true);
        foreach (var o in plan.Overrides)
        {
            var target = go.Transform;
            foreach (var segment in o.Path) target = InstanceScope.Child(target, segment)!;
            ApplyContent(target.GameObject, o.Patch, outer, isPatch: true);
        }
        return go;
    }

    private void ApplyContent(GameObject go, ObjectPlan plan, InstanceScope scope, bool isPatch)
    {
        if (plan.Active is { } active) go.SetActive(active);
        if (plan.Tag is not null) go.Tag = plan.Tag;
        if (plan.Layer is { } layer) go.Layer = layer;
        foreach (var set in plan.TransformSettings) set(go.Transform);
        foreach (var c in plan.Components)
        {
            var component = (isPatch ? FirstOfExactType(go, c.Type) : null) ?? go.AddComponent(c.Type);
            foreach (var m in c.Members) _pending.Add((component, m, scope, $"{c.Type.Name}.{m.Member.Name} on '{go.Name}'"));
        }
        foreach (var child in plan.Children) Create(child, go.Transform, scope);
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
