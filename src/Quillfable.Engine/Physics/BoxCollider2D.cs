/*
 * Supplies a box outline to the base collider: both overrides map the same four corners through a
 * frame, one for library shapes, the other for world extents.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Quillfable.Engine.Physics;

/// <summary>A rectangle of <see cref="Size"/> centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        // Bumps the shape revision so the next Sync rebuilds the fixtures, which would otherwise
        // keep the old size.
        set { _size = value; MarkShapeChanged(); }
    }

    private protected override void AppendShapes(ShapeFrame frame, List<Shape> into)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(frame, corners);
        ShapeBuilder.AppendPolygon(corners, into);
    }

    private protected override (Vector2 Min, Vector2 Max) WorldExtents(ShapeFrame world)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        Corners(world, corners);
        // Rotation can make any corner the extreme one, so all four are compared.
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return (min, max);
    }

    private void Corners(ShapeFrame frame, Span<Vector2> corners)
    {
        // Half extents; Offset is added before mapping, so it scales and turns with the box.
        var h = _size * 0.5f;
        corners[0] = frame.Apply(Offset + new Vector2(-h.X, -h.Y));
        corners[1] = frame.Apply(Offset + new Vector2(h.X, -h.Y));
        corners[2] = frame.Apply(Offset + new Vector2(h.X, h.Y));
        corners[3] = frame.Apply(Offset + new Vector2(-h.X, h.Y));
    }
}
