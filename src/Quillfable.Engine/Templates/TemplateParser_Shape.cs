namespace Quillfable.Engine.Templates;

internal sealed partial class TemplateParser
{
    /// <summary>The tree a plan will become: a used template's shape with the patches applied, or a fresh node.</summary>
    private static ShapeNode ShapeOf(ObjectPlan plan)
    {
        ShapeNode node;
        if (plan.Use is not null)
        {
            node = plan.Use.Shape[0].Clone();
            if (plan.Name is not null) node.Name = plan.Name;
            Patch(node, plan);
            foreach (var o in plan.Overrides)
            {
                var target = node;
                foreach (var segment in o.Path) target = target.Children.First(c => c.Name == segment);
                Patch(target, o.Patch);
            }
        }
        else
        {
            node = new ShapeNode(plan.Name!, plan.IsUi);
            node.Components.AddRange(plan.Components.Select(c => c.Type));
            node.Children.AddRange(plan.Children.Select(ShapeOf));
        }
        return node;
    }

    // A patch's component patches the first component of exactly its type, or adds one.
    private static void Patch(ShapeNode node, ObjectPlan patch)
    {
        foreach (var c in patch.Components)
            if (!node.Components.Contains(c.Type)) node.Components.Add(c.Type);
        node.Children.AddRange(patch.Children.Select(ShapeOf));
    }
}
