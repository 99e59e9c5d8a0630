namespace Quillfable.Engine.Templates;

/// <summary>
/// One object of a template as parsed. A plain object creates a fresh scene object; an object with
/// <see cref="Use"/> copies another template and patches it: its own values, components and children
/// are applied over the copy's root and <see cref="Overrides"/> patch objects inside it.
/// </summary>
internal sealed class ObjectPlan(long line)
{
    public long Line { get; } = line;
    public string? Name { get; set; }
    public string? Tag { get; set; }
    public bool? Active { get; set; }
    public int? Layer { get; set; }
    public bool IsUi { get; set; }
    public Template? Use { get; set; }
    public List<Action<Transform>> TransformSettings { get; } = new();
    public List<ComponentPlan> Components { get; } = new();
    public List<ObjectPlan> Children { get; } = new();
    public List<OverridePlan> Overrides { get; } = new();
}
