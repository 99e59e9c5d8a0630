using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Quillfable.Engine.Physics;

/// <summary>
/// An outline of <see cref="Points"/> in the object's own space (either winding, convex or not; a
/// concave or many-cornered outline is split into convex pieces). Reassign the array after changing it.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points =
    [
        new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f),
    ];

    public Vector2[] Points
    {
        get => _points;
        set { _points = value ?? []; MarkShapeChanged(); }
    }

    private protected override void AppendShapes(ShapeFrame frame, List<Shape> into) =>
        ShapeBuilder.AppendPolygon(Mapped(frame), into);

    private protected override (Vector2 Min, Vector2 Max) WorldExtents(ShapeFrame world)
    {
        var mapped = Mapped(world);
        if (mapped.Length == 0)
        {
            var at = world.Apply(Offset);
            return (at, at);
        }
        Vector2 min = mapped[0], max = mapped[0];
        foreach (var p in mapped)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return (min, max);
    }

    private Vector2[] Mapped(ShapeFrame frame)
    {
        var mapped = new Vector2[_points.Length];
        for (int i = 0; i < mapped.Length; i++) mapped[i] = frame.Apply(_points[i] + Offset);
        return mapped;
    }
}
