namespace Quillfable.Game.Geometry;

// Each query takes a fresh small buffer: colliders beyond its size are not seen, by design of the
// levels that use them.
public static partial class MyUtils
{
    private const int PointBufferSize = 8;
    private const int OverlapBufferSize = 16;

    /// <summary>True when one of the first 8 colliders at <paramref name="point"/> belongs to an object named <paramref name="colliderObjName"/>.</summary>
    public static bool isPointHitCollider2D(Vector2 point, string colliderObjName)
    {
        var results = new Collider2D?[PointBufferSize];
        int count = Physics2D.OverlapPointNonAlloc(point, results);
        for (int i = 0; i < count; i++)
            if (results[i]!.GameObject.Name == colliderObjName) return true;
        return false;
    }

    /// <summary>True when <paramref name="other"/> is among the first 16 colliders overlapping <paramref name="collider"/>.</summary>
    public static bool isTwoCollider2DTouching(Collider2D collider, Collider2D other)
    {
        var results = Overlapping(collider, out int count);
        for (int i = 0; i < count; i++)
            if (ReferenceEquals(results[i], other)) return true;
        return false;
    }

    /// <summary>The object named <paramref name="objectName"/> among the first 16 overlapping <paramref name="collider"/>, or null.</summary>
    public static GameObject? getCollider2DTouchedObject(Collider2D collider, string objectName)
    {
        var results = Overlapping(collider, out int count);
        for (int i = 0; i < count; i++)
        {
            var touched = results[i]!.GameObject;
            if (touched.Name == objectName) return touched;
        }
        return null;
    }

    public static bool isCollider2DTouchedOtherByTag(Collider2D collider, string tag)
    {
        var results = Overlapping(collider, out int count);
        for (int i = 0; i < count; i++)
            if (results[i]!.GameObject.CompareTag(tag)) return true;
        return false;
    }

    public static bool isCollider2DTouchingOther(Collider2D collider, string otherName)
    {
        var results = Overlapping(collider, out int count);
        for (int i = 0; i < count; i++)
            if (results[i]!.GameObject.Name == otherName) return true;
        return false;
    }

    // The engine's overlap query has no contact filter: every layer, depth and trigger counts.
    private static Collider2D?[] Overlapping(Collider2D collider, out int count)
    {
        var results = new Collider2D?[OverlapBufferSize];
        count = Physics2D.OverlapCollider(collider, results);
        return results;
    }
}
