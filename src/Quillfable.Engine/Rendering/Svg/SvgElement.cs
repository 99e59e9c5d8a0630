namespace Quillfable.Engine.Rendering.Svg;

/// <summary>One element of an SVG file: its name, attributes, children and the text it holds.</summary>
public sealed class SvgElement
{
    public SvgElement(string name) => Name = name;

    public string Name { get; }
    public Dictionary<string, string> Attributes { get; } = new(StringComparer.Ordinal);
    public List<SvgElement> Children { get; } = [];
    public string Text { get; internal set; } = "";

    public string? this[string attribute] => Attributes.GetValueOrDefault(attribute);

    /// <summary>This element and every one below it, in document order.</summary>
    public IEnumerable<SvgElement> DescendantsAndSelf()
    {
        yield return this;
        foreach (var child in Children)
            foreach (var below in child.DescendantsAndSelf())
                yield return below;
    }
}
