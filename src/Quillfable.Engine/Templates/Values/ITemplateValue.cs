namespace Quillfable.Engine.Templates.Values;

/// <summary>A checked value of template data; produces the value for one copy (fresh where it is mutable).</summary>
internal interface ITemplateValue
{
    object? Produce(InstanceScope scope);
}
