namespace Quillfable.Engine.Templates.Values;

/// <summary>An immutable value shared by every copy: numbers, texts, vectors, colours, used templates.</summary>
internal sealed class ConstantValue(object? value) : ITemplateValue
{
    public object? Value { get; } = value;

    public object? Produce(InstanceScope scope) => Value;
}
