using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Quillfable.Engine.Physics;

/// <summary>
/// A 2D shape on an object. It follows its transform (world position, rotation about Z, lossy X/Y
/// scale) and takes part in queries and contacts while it is enabled and its object is active. It
/// rides on the nearest <see cref="Rigidbody2D"/> up its hierarchy; without one it is static.
/// </summary>
public abstract class Collider2D : Component
{
    private readonly List<Fixture> _fixtures = new();
    private bool _enabled = true;
    private bool _isTrigger;
    private Vector2 _offset;
    private bool _announced;
    private PhysicsWorld2D? _world;
    private Body? _ownBody;
    private Rigidbody2D? _host;
    private int _syncedVersion;
    private int _syncedTopology;
    private int _shapeRevision;
    private int _builtRevision = -1;
    private ShapeFrame _builtFrame;

    protected Collider2D() => Serial = Runtime.Current.Physics.NextSerial();

    /// <summary>Creation order; among equally placed colliders the newest is reported first.</summary>
    internal int Serial { get; }

    internal int QueryStamp { get; set; }

    internal bool IsJoined => _world is not null;

    internal IReadOnlyList<Fixture> Fixtures => _fixtures;

    /// <summary>A disabled collider is out of every query and makes no contacts.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (_announced) RefreshMembership();
        }
    }

    /// <summary>A trigger reports overlaps through OnTriggerEnter2D and never pushes anything.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            _isTrigger = value;
            foreach (var f in _fixtures) f.IsSensor = value;
        }
    }

    /// <summary>Shift of the shape in the object's own space, before scale and rotation.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { _offset = value; MarkShapeChanged(); }
    }

    public Rigidbody2D? AttachedRigidbody
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var rb = t.GameObject.GetComponent<Rigidbody2D>();
                if (rb is not null) return rb;
            }
            return null;
        }
    }

    /// <summary>The world box around the shape; its depth is the object's world z with no thickness.</summary>
    public Bounds Bounds
    {
        get
        {
            var (min, max) = WorldExtents(ShapeFrame.WorldOf(Transform));
            float z = Transform.Position.Z;
            return Bounds.FromMinMax(new Vector3(min, z), new Vector3(max, z));
        }
    }

    /// <summary>True when the point lies on the shape (edges included).</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (_world is null) return false;
        _world.SyncAll();
        var p = point.ToAether();
        foreach (var f in _fixtures)
            if (f.Body.Enabled && f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>Call after changing anything that changes the outline.</summary>
    private protected void MarkShapeChanged() => _shapeRevision++;

    /// <summary>Adds the library shapes of this collider, mapped through <paramref name="frame"/>.</summary>
    private protected abstract void AppendShapes(ShapeFrame frame, List<Shape> into);

    /// <summary>The corners of the box around the outline mapped into the world.</summary>
    private protected abstract (Vector2 Min, Vector2 Max) WorldExtents(ShapeFrame world);

    internal override void OnHierarchyActiveChanged(bool active)
    {
        _announced = true;
        RefreshMembership();
    }

    internal override void OnComponentDestroyed() => Leave();

    private void RefreshMembership()
    {
        bool wanted = _enabled && !destroyed && GameObject.ActiveInHierarchy;
        if (wanted && _world is null) Join();
        else if (!wanted && _world is not null) Leave();
    }

    private void Join()
    {
        _world = Runtime.Current.Physics;
        _world.Register(this);
        _syncedVersion = -1;
        _syncedTopology = -1;
        _builtRevision = -1;
    }

    private void Leave()
    {
        if (_world is null) return;
        ReleaseShapes();
        _host?.Detach(this);
        _host = null;
        _world.Unregister(this);
        _world = null;
    }

    /// <summary>The carrying rigid body left the world and took the fixtures with it.</summary>
    internal void OnHostLost()
    {
        _fixtures.Clear();
        _host = null;
        _builtRevision = -1;
        _syncedTopology = -1;
    }

    /// <summary>Brings body and fixtures up to date with the transform, the hierarchy and the shape.</summary>
    internal void Sync()
    {
        var world = _world!;
        var t = Transform;
        bool moved = t.Version != _syncedVersion;
        if (moved || _syncedTopology != world.Topology)
        {
            var host = FindJoinedRigidbody();
            if (!ReferenceEquals(host, _host))
            {
                ReleaseShapes();
                _host?.Detach(this);
                _host = host;
                host?.Attach(this);
            }
            _syncedTopology = world.Topology;
        }
        if (!moved && _builtRevision == _shapeRevision) return;
        _syncedVersion = t.Version;

        var pose = ShapeFrame.WorldOf(t);
        Body body;
        ShapeFrame frame;
        if (_host is null)
        {
            frame = pose with { Translation = Vector2.Zero, Angle = 0 };
            if (_ownBody is null) _ownBody = world.CreateBody(this, pose.Translation, pose.Angle, BodyType.Static);
            else MoveOwnBody(_ownBody, pose);
            body = _ownBody;
        }
        else
        {
            body = _host.Body;
            frame = ReferenceEquals(_host.Transform, t)
                ? pose with { Translation = Vector2.Zero, Angle = 0 }
                : pose.RelativeTo(body.Position.ToNumerics(), body.Rotation);
        }
        if (_builtRevision == _shapeRevision && frame.ApproximatelyEquals(_builtFrame)) return;
        Rebuild(body, frame);
    }

    private static void MoveOwnBody(Body body, ShapeFrame pose)
    {
        var current = new ShapeFrame(body.Position.ToNumerics(), body.Rotation, pose.Scale);
        if (!current.ApproximatelyEquals(pose)) body.SetTransform(pose.Translation.ToAether(), pose.Angle);
    }

    private void Rebuild(Body body, ShapeFrame frame)
    {
        foreach (var f in _fixtures) body.Remove(f);
        _fixtures.Clear();
        var shapes = new List<Shape>(1);
        AppendShapes(frame, shapes);
        foreach (var shape in shapes)
        {
            var f = body.CreateFixture(shape);
            f.Tag = this;
            f.IsSensor = _isTrigger;
            _fixtures.Add(f);
        }
        _builtFrame = frame;
        _builtRevision = _shapeRevision;
        _host?.OnFixturesChanged();
    }

    private void ReleaseShapes()
    {
        if (_ownBody is not null)
        {
            _world!.RemoveBody(_ownBody);
            _ownBody = null;
        }
        else if (_host is not null && _fixtures.Count > 0)
        {
            foreach (var f in _fixtures) _host.Body.Remove(f);
            _host.OnFixturesChanged();
        }
        _fixtures.Clear();
        _builtRevision = -1;
    }

    private Rigidbody2D? FindJoinedRigidbody()
    {
        var rb = AttachedRigidbody;
        return rb is not null && rb.IsJoined ? rb : null;
    }
}
