/*
 * Builds colliders and bodies for the physics tests in one call each; a test starts its runtime
 * first and adds a body only where it needs one.
 */
using System.Numerics;
using Quillfable.Engine.Physics;

namespace Quillfable.Engine.Tests.Physics;

internal static class PhysicsFixtures
{
    public static BoxCollider2D Box(string name, float x, float y, float z = 0, float width = 1, float height = 1, int? sortingOrder = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, y, z);
        // Without an order no marker is added, which gives tests an object that has nothing to
        // sort by.
        if (sortingOrder is int order) go.AddComponent<SortedMarker>().SortingOrder = order;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, height);
        return box;
    }

    public static Rigidbody2D Body(Collider2D collider, RigidbodyType2D type = RigidbodyType2D.Dynamic, float gravityScale = 1)
    {
        var rb = collider.GameObject.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        rb.GravityScale = gravityScale;
        return rb;
    }
}
