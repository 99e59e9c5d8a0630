namespace Quillfable.Engine.Templates.Values;

/// <summary>An object, transform or component of the same copy, found by its checked path.</summary>
internal sealed class ReferenceValue(string[] segments, Type targetType, Type? componentType) : ITemplateValue
{
    public object? Produce(InstanceScope scope)
    {
        var go = scope.Find(segments);
        if (go is null) return null;
        if (targetType == typeof(GameObject)) return go;
        if (typeof(Transform).IsAssignableFrom(targetType)) return targetType.IsInstanceOfType(go.Transform) ? go.Transform : null;
        return go.GetComponent(componentType ?? targetType);
    }
}
