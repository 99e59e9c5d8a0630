using System.Reflection;

namespace Quillfable.Engine.Templates;

/// <summary>A public instance field or public settable property that template data may set, by its exact name.</summary>
internal sealed class TemplateMember
{
    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private TemplateMember(FieldInfo field) { _field = field; Type = field.FieldType; Name = field.Name; }

    private TemplateMember(PropertyInfo property) { _property = property; Type = property.PropertyType; Name = property.Name; }

    public Type Type { get; }

    public string Name { get; }

    public static TemplateMember? Find(Type owner, string name)
    {
        for (var t = owner; t is not null; t = t.BaseType)
        {
            const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
            var field = t.GetField(name, flags);
            if (field is not null && !field.IsLiteral && (!field.IsInitOnly || IsHook(field.FieldType))) return new TemplateMember(field);
            var property = t.GetProperty(name, flags);
            if (property is not null && property.GetIndexParameters().Length == 0 && (property.SetMethod is { IsPublic: true } || IsHook(property.PropertyType)))
                return new TemplateMember(property);
        }
        return null;
    }

    // Hooks are bound, not assigned: a read-only hook the component creates itself (Button.OnClick) takes listeners too.
    private static bool IsHook(Type type) => typeof(HookEventBase).IsAssignableFrom(type);

    /// <summary>A member whose name differs only in case, to suggest in an error.</summary>
    public static string? SimilarName(Type owner, string name)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        return owner.GetFields(flags).Select(f => f.Name)
            .Concat(owner.GetProperties(flags).Where(p => p.SetMethod is { IsPublic: true }).Select(p => p.Name))
            .FirstOrDefault(n => string.Equals(n, name, StringComparison.OrdinalIgnoreCase));
    }

    public object? Get(object target) => _field is not null ? _field.GetValue(target) : _property!.GetValue(target);

    public void Set(object target, object? value)
    {
        if (_field is not null) _field.SetValue(target, value);
        else _property!.SetValue(target, value);
    }
}
