using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Vector2 = System.Numerics.Vector2;

namespace Quillfable.Engine.Physics;

/// <summary>
/// Turns outlines into the library's shapes. Degenerate outlines (a box or circle scaled to nothing)
/// give no shape at all, because the library would compute a mass centre of NaN for them; concave
/// or many-cornered outlines are split into convex pieces the library can collide.
/// </summary>
internal static class ShapeBuilder
{
    private const float Density = 1f;
    private const float MinArea = 1e-6f;
    private const float MinRadius = 1e-4f;

    public static void AppendCircle(Vector2 center, float radius, List<Shape> into)
    {
        if (!(radius >= MinRadius) || !float.IsFinite(radius)) return;
        into.Add(new CircleShape(radius, Density) { Position = center.ToAether() });
    }

    public static void AppendPolygon(ReadOnlySpan<Vector2> outline, List<Shape> into)
    {
        if (outline.Length < 3) return;
        var vertices = new Vertices(outline.Length);
        foreach (var p in outline)
        {
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) return;
            vertices.Add(p.ToAether());
        }
        if (MathF.Abs(vertices.GetSignedArea()) < MinArea) return;
        vertices.ForceCounterClockWise();

        if (vertices.Count <= Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            AddConvex(vertices, into);
            return;
        }
        foreach (var part in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Earclip, true, 0.001f, false))
            AddConvex(part, into);
    }

    private static void AddConvex(Vertices vertices, List<Shape> into)
    {
        if (vertices.Count < 3 || MathF.Abs(vertices.GetSignedArea()) < MinArea) return;
        var shape = new PolygonShape(vertices, Density);
        // Welding of near-duplicate corners can still leave a sliver; keep only real polygons.
        if (shape.Vertices.Count >= 3 && shape.MassData.Area >= MinArea) into.Add(shape);
    }
}
