using System.Numerics;

namespace Quillfable.Engine.Physics;

/// <summary>
/// Queries of the running engine's 2D physics. Results come topmost first: highest sorting order of
/// the collider's object, then nearest the camera (smallest z), then newest. Only enabled colliders
/// of active objects are found.
/// </summary>
public static class Physics2D
{
    private static PhysicsWorld2D World => Runtime.Current.Physics;

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set => World.Gravity = value;
    }

    /// <summary>Writes the colliders at <paramref name="point"/> into <paramref name="results"/> (as many as fit) and returns how many.</summary>
    public static int OverlapPointNonAlloc(Vector2 point, Collider2D?[] results) => World.OverlapPointNonAlloc(point, results);

    /// <summary>The topmost collider at <paramref name="point"/>, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => World.OverlapPoint(point);

    public static Collider2D[] OverlapPointAll(Vector2 point) => World.OverlapPointAll(point);

    /// <summary>Writes the colliders overlapping <paramref name="collider"/> into <paramref name="results"/> (as many as fit) and returns how many.</summary>
    public static int OverlapCollider(Collider2D collider, Collider2D?[] results) => World.OverlapCollider(collider, results);
}
