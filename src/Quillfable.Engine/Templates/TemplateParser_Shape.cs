namespace Quillfable.Engine.Templates;

internal sealed partial class TemplateParser
{
    /// <summary>The tree a spec will become: a used template's shape with the patches applied, or a fresh node.</summary>
    private static ShapeNode ShapeOf(ObjectSpec spec)
    {
        ShapeNode node;
        if (spec.Use is not null)
        {
            node = spec.Use.Shape[0].Clone();
            if (spec.Name is not null) node.Name = spec.Name;
            Patch(node, spec);
            foreach (var o in spec.Overrides)
            {
                var target = node;
                foreach (var segment in o.Path) target = target.Children.First(c => c.Name == segment);
                Patch(target, o.Patch);
            }
        }
        else
        {
            node = new ShapeNode(spec.Name!, spec.IsUi);
            node.Components.AddRange(spec.Components.Select(c => c.Type));
            node.Children.AddRange(spec.Children.Select(ShapeOf));
        }
        return node;
    }

    // A patch's component patches the first component of exactly its type, or adds one.
    private static void Patch(ShapeNode node, ObjectSpec patch)
    {
        foreach (var c in patch.Components)
            if (!node.Components.Contains(c.Type)) node.Components.Add(c.Type);
        node.Children.AddRange(patch.Children.Select(ShapeOf));
    }
}
