namespace Quillfable.Engine.Templates;

/// <summary>
/// What a template's tree will look like once copied (used templates expanded, patches applied):
/// names, components and children. References and event bindings are checked against it at load.
/// </summary>
internal sealed class ShapeNode(string name, bool isUi)
{
    public string Name { get; set; } = name;
    public bool IsUi { get; } = isUi;
    public List<Type> Components { get; } = new();
    public List<ShapeNode> Children { get; } = new();

    public bool HasComponent(Type type) => Components.Exists(type.IsAssignableFrom);

    public ShapeNode Clone()
    {
        var copy = new ShapeNode(Name, IsUi);
        copy.Components.AddRange(Components);
        foreach (var child in Children) copy.Children.Add(child.Clone());
        return copy;
    }
}
