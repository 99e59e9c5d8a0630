using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherCollision = nkast.Aether.Physics2D.Collision.Collision;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quillfable.Engine.Physics;

/// <summary>
/// The per-engine 2D physics world. Bodies and fixtures follow their transforms lazily: every query
/// and every step first brings changed ones up to date. Gravity is applied per body (scaled by its
/// gravity scale), so the library's own gravity stays zero.
/// </summary>
public sealed class PhysicsWorld2D
{
    private readonly World _world = new(AVector2.Zero);
    private readonly List<Rigidbody2D> _bodies = new();
    private readonly List<Collider2D> _colliders = new();
    private readonly ContactQueue _contacts = new();
    private readonly QueryHits _hits = new();
    private readonly QueryReportFixtureDelegate _pointCandidate;
    private readonly QueryReportFixtureDelegate _overlapCandidate;
    private AVector2 _probePoint;
    private Fixture? _probeFixture;
    private int _nextSerial;

    public PhysicsWorld2D()
    {
        _world.ContactManager.BeginContact = _contacts.OnBeginContact;
        _pointCandidate = OnPointCandidate;
        _overlapCandidate = OnOverlapCandidate;
    }

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Bumped whenever a rigid body joins or leaves, so colliders look for their body again.</summary>
    internal int Topology { get; private set; }

    internal int NextSerial() => ++_nextSerial;

    internal void Register(Collider2D collider) => _colliders.Add(collider);

    internal void Unregister(Collider2D collider) => _colliders.Remove(collider);

    internal void Register(Rigidbody2D body)
    {
        _bodies.Add(body);
        Topology++;
    }

    internal void Unregister(Rigidbody2D body)
    {
        _bodies.Remove(body);
        Topology++;
    }

    /// <summary>
    /// Sleeping is off for every body: the game moves bodies by setting transforms, and a body the
    /// library put to sleep would stop reporting contacts.
    /// </summary>
    internal Body CreateBody(object owner, Vector2 position, float angle, BodyType type)
    {
        var body = _world.CreateBody(position.ToAether(), angle, type);
        body.Tag = owner;
        body.SleepingAllowed = false;
        body.IgnoreGravity = true;
        return body;
    }

    internal void RemoveBody(Body body) => _world.Remove(body);

    internal void SyncAll()
    {
        for (int i = 0; i < _bodies.Count; i++) _bodies[i].SyncFromTransform();
        for (int i = 0; i < _colliders.Count; i++) _colliders[i].Sync();
    }

    /// <summary>One step: follow transforms, simulate, write poses back, then report begun contacts.</summary>
    internal void Step(float deltaTime)
    {
        SyncAll();
        if (deltaTime > 0)
        {
            for (int i = 0; i < _bodies.Count; i++) _bodies[i].ApplyGravity(Gravity);
            _world.Step(deltaTime);
            for (int i = 0; i < _bodies.Count; i++) _bodies[i].WriteBack();
        }
        _contacts.Dispatch();
    }

    public int OverlapPointNonAlloc(Vector2 point, Collider2D?[] results)
    {
        CollectAtPoint(point);
        return _hits.CopyTo(results);
    }

    public Collider2D? OverlapPoint(Vector2 point)
    {
        CollectAtPoint(point);
        return _hits.First;
    }

    public Collider2D[] OverlapPointAll(Vector2 point)
    {
        CollectAtPoint(point);
        return _hits.ToArray();
    }

    /// <summary>The colliders whose shapes overlap <paramref name="collider"/>'s, itself excluded.</summary>
    public int OverlapCollider(Collider2D collider, Collider2D?[] results)
    {
        SyncAll();
        _hits.Begin();
        if (collider.IsJoined)
        {
            foreach (var fixture in collider.Fixtures)
            {
                if (!fixture.Body.Enabled) continue;
                fixture.Body.GetTransform(out ATransform xf);
                fixture.Shape.ComputeAABB(out AABB box, ref xf, 0);
                _probeFixture = fixture;
                _world.QueryAABB(_overlapCandidate, ref box);
            }
            _probeFixture = null;
        }
        _hits.Sort();
        return _hits.CopyTo(results);
    }

    private void CollectAtPoint(Vector2 point)
    {
        SyncAll();
        _hits.Begin();
        _probePoint = point.ToAether();
        var box = new AABB(_probePoint, _probePoint);
        _world.QueryAABB(_pointCandidate, ref box);
        _hits.Sort();
    }

    // The broad phase works on padded boxes; every candidate gets the exact shape test.
    private bool OnPointCandidate(Fixture fixture)
    {
        if (fixture.Tag is Collider2D c && !_hits.Contains(c) && fixture.TestPoint(ref _probePoint)) _hits.Add(c);
        return true;
    }

    private bool OnOverlapCandidate(Fixture fixture)
    {
        var probe = _probeFixture!;
        if (fixture.Tag is not Collider2D c || ReferenceEquals(c, probe.Tag) || _hits.Contains(c)) return true;
        probe.Body.GetTransform(out ATransform xfA);
        fixture.Body.GetTransform(out ATransform xfB);
        if (AetherCollision.TestOverlap(probe.Shape, 0, fixture.Shape, 0, ref xfA, ref xfB)) _hits.Add(c);
        return true;
    }
}
