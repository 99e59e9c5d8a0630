namespace Quillfable.Engine.Templates.Values;

/// <summary>A plain data object (an animator state, a record of settings) built fresh for each copy.</summary>
internal sealed class NestedValue(Type type, IReadOnlyList<MemberSetting> members) : ITemplateValue
{
    public object? Produce(InstanceScope scope)
    {
        var instance = Activator.CreateInstance(type)!;
        foreach (var m in members) m.Apply(instance, scope);
        return instance;
    }
}
