using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Quillfable.Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> around the offset; it scales by the larger of the X and Y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { _radius = value; MarkShapeChanged(); }
    }

    private protected override void AppendShapes(ShapeFrame frame, List<Shape> into) =>
        ShapeBuilder.AppendCircle(frame.Apply(Offset), _radius * frame.RadiusScale, into);

    private protected override (Vector2 Min, Vector2 Max) WorldExtents(ShapeFrame world)
    {
        var center = world.Apply(Offset);
        var r = new Vector2(MathF.Abs(_radius * world.RadiusScale));
        return (center - r, center + r);
    }
}
