using System.Numerics;

namespace Quillfable.Engine.Physics;

/// <summary>
/// Maps a collider's own 2D space into a target space (the world, or the local space of the body
/// that carries it): scale first, then rotation about Z, then translation.
/// </summary>
internal readonly record struct ShapeFrame(Vector2 Translation, float Angle, Vector2 Scale)
{
    private const float Tolerance = 1e-5f;

    /// <summary>True when the mapping mirrors the shape, which reverses the winding of polygons.</summary>
    public bool Mirrors => Scale.X * Scale.Y < 0;

    /// <summary>The factor applied to radii: circles stay round, so the larger axis scale wins.</summary>
    public float RadiusScale => MathF.Max(MathF.Abs(Scale.X), MathF.Abs(Scale.Y));

    public Vector2 Apply(Vector2 p)
    {
        var s = p * Scale;
        if (Angle == 0) return Translation + s;
        float c = MathF.Cos(Angle), n = MathF.Sin(Angle);
        return Translation + new Vector2(c * s.X - n * s.Y, n * s.X + c * s.Y);
    }

    /// <summary>The pose of a transform in the XY plane: world position, rotation about Z, lossy X/Y scale.</summary>
    public static ShapeFrame WorldOf(Transform t)
    {
        var p = t.Position;
        var s = t.LossyScale;
        return new ShapeFrame(new Vector2(p.X, p.Y), t.EulerAngles.Z * Mathf.Deg2Rad, new Vector2(s.X, s.Y));
    }

    /// <summary>This world frame seen from a body placed at <paramref name="bodyPosition"/> with <paramref name="bodyAngle"/>.</summary>
    public ShapeFrame RelativeTo(Vector2 bodyPosition, float bodyAngle)
    {
        var d = Translation - bodyPosition;
        float c = MathF.Cos(-bodyAngle), n = MathF.Sin(-bodyAngle);
        return new ShapeFrame(new Vector2(c * d.X - n * d.Y, n * d.X + c * d.Y), Angle - bodyAngle, Scale);
    }

    public bool ApproximatelyEquals(ShapeFrame other) =>
        Vector2.DistanceSquared(Translation, other.Translation) <= Tolerance * Tolerance
        && MathF.Abs(Angle - other.Angle) <= Tolerance
        && Vector2.DistanceSquared(Scale, other.Scale) <= Tolerance * Tolerance;
}
