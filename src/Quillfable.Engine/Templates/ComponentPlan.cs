namespace Quillfable.Engine.Templates;

/// <summary>A component of a template object: its type and the members the template sets on it.</summary>
internal sealed class ComponentPlan(Type type, long line)
{
    public Type Type { get; } = type;
    public long Line { get; } = line;
    public List<MemberSetting> Members { get; } = new();
}
