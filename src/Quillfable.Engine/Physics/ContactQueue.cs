using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quillfable.Engine.Physics;

/// <summary>
/// Collects contacts as the library reports them and delivers them after the step. The library
/// reports from inside its step, where the world is locked and no body may change, and game code
/// reacting to a contact routinely moves, disables or destroys things.
/// </summary>
internal sealed class ContactQueue
{
    private readonly List<BegunContact> _pending = new();

    /// <summary>The library's contact-begin callback; only reads, never changes the world.</summary>
    public bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b) return true;
        contact.GetWorldManifold(out AVector2 normal, out FixedArray2<AVector2> worldPoints);
        int count = a.IsTrigger || b.IsTrigger ? 0 : contact.Manifold.PointCount;
        var points = new Vector2[count];
        for (int i = 0; i < count; i++) points[i] = worldPoints[i].ToNumerics();
        _pending.Add(new BegunContact(a, b, normal.ToNumerics(), points,
            contact.FixtureA.Body.LinearVelocity.ToNumerics(), contact.FixtureB.Body.LinearVelocity.ToNumerics()));
        return true;
    }

    public void Dispatch()
    {
        if (_pending.Count == 0) return;
        var batch = _pending.ToArray();
        _pending.Clear();
        foreach (var c in batch) Deliver(c);
    }

    private static void Deliver(BegunContact c)
    {
        if (!EngineObject.IsAlive(c.A) || !EngineObject.IsAlive(c.B)) return;
        if (c.A.IsTrigger || c.B.IsTrigger)
        {
            Send(c.A.GameObject, b => b.OnTriggerEnter2D(c.B));
            Send(c.B.GameObject, b => b.OnTriggerEnter2D(c.A));
            return;
        }
        var forA = new Collision2D(c.B, c.A, c.VelocityA - c.VelocityB, Points(c.Points, -c.Normal));
        var forB = new Collision2D(c.A, c.B, c.VelocityB - c.VelocityA, Points(c.Points, c.Normal));
        Send(c.A.GameObject, b => b.OnCollisionEnter2D(forA));
        Send(c.B.GameObject, b => b.OnCollisionEnter2D(forB));
    }

    private static ContactPoint2D[] Points(Vector2[] points, Vector2 normal)
    {
        var result = new ContactPoint2D[points.Length];
        for (int i = 0; i < points.Length; i++) result[i] = new ContactPoint2D(points[i], normal);
        return result;
    }

    private static void Send(GameObject target, Action<Behaviour> call)
    {
        if (!EngineObject.IsAlive(target)) return;
        foreach (var behaviour in target.GetComponents<Behaviour>())
            if (behaviour.IsActiveAndEnabled) Lifecycle.Guard(behaviour, () => call(behaviour));
    }
}
