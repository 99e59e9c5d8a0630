using nkast.Aether.Physics2D.Dynamics;
using LibraryBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Quillfable.Engine.Physics;

/// <summary>
/// Puts an object under the control of the 2D physics. The colliders of the object and of its
/// children (down to the next rigid body) ride on it. After each step a moving body writes its
/// position and rotation about Z back to the transform; setting the transform moves the body.
/// </summary>
public sealed class Rigidbody2D : Component
{
    private const float MinMass = 1e-4f;

    private readonly List<Collider2D> _attached = new();
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _mass = 1f;
    private bool _freezeRotation;
    private bool _simulated = true;
    private PhysicsWorld2D? _world;
    private Body? _body;
    private int _syncedVersion;
    private Vector2 _lastPosition;
    private float _lastAngle;

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (_body is null) return;
            _body.BodyType = ToLibrary(value);
            ApplyMass();
        }
    }

    public bool IsKinematic
    {
        get => _bodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    /// <summary>Linear velocity in world units per second.</summary>
    public Vector2 Velocity
    {
        get => _body is null ? _velocity : _body.LinearVelocity.ToNumerics();
        set
        {
            _velocity = value;
            if (_body is not null) _body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Angular velocity about Z in degrees per second (counterclockwise positive).</summary>
    public float AngularVelocity
    {
        get => _body is null ? _angularVelocity : _body.AngularVelocity * Mathf.Rad2Deg;
        set
        {
            _angularVelocity = value;
            if (_body is not null && !_freezeRotation) _body.AngularVelocity = value * Mathf.Deg2Rad;
        }
    }

    /// <summary>Multiplies the world's gravity for this body; 0 keeps a dynamic body from falling.</summary>
    public float GravityScale { get; set; } = 1f;

    public float Mass
    {
        get => _mass;
        set
        {
            _mass = MathF.Max(MinMass, value);
            ApplyMass();
        }
    }

    public bool FreezeRotation
    {
        get => _freezeRotation;
        set
        {
            _freezeRotation = value;
            if (_body is null) return;
            // The library only shields a fixed body from torques; a frozen one must not turn at all.
            _body.FixedRotation = value;
            if (value) _body.AngularVelocity = 0;
            ApplyMass();
        }
    }

    /// <summary>A body that is not simulated does not move, and its colliders leave queries and contacts.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            if (_simulated == value) return;
            _simulated = value;
            if (_body is null) return;
            _body.Enabled = value;
            _syncedVersion = -1;
        }
    }

    internal bool IsJoined => _body is not null;

    internal Body Body => _body ?? throw new InvalidOperationException("The rigid body is not in the physics world.");

    /// <summary>Adds a force for the next step, or an impulse that changes the velocity now.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (_body is null) return;
        if (mode == ForceMode2D.Impulse) _body.ApplyLinearImpulse(force.ToAether());
        else _body.ApplyForce(force.ToAether());
    }

    internal override void OnHierarchyActiveChanged(bool active)
    {
        if (active && !destroyed && _body is null) Join();
        else if (!active) Leave();
    }

    internal override void OnComponentDestroyed() => Leave();

    internal void Attach(Collider2D collider) => _attached.Add(collider);

    internal void Detach(Collider2D collider) => _attached.Remove(collider);

    internal void OnFixturesChanged() => ApplyMass();

    private void Join()
    {
        _world = Runtime.Current.Physics;
        var pose = ShapeFrame.WorldOf(Transform);
        _body = _world.CreateBody(this, pose.Translation, pose.Angle, ToLibrary(_bodyType));
        _body.FixedRotation = _freezeRotation;
        _body.LinearVelocity = _velocity.ToAether();
        _body.AngularVelocity = _freezeRotation ? 0 : _angularVelocity * Mathf.Deg2Rad;
        _body.Enabled = _simulated;
        ApplyMass();
        Remember(Transform.Version);
        _world.Register(this);
    }

    private void Leave()
    {
        if (_body is null || _world is null) return;
        _velocity = _body.LinearVelocity.ToNumerics();
        _angularVelocity = _body.AngularVelocity * Mathf.Rad2Deg;
        foreach (var c in _attached) c.OnHostLost();
        _attached.Clear();
        _world.RemoveBody(_body);
        _body = null;
        _world.Unregister(this);
        _world = null;
    }

    /// <summary>Moves the body to where its transform was put since the last step.</summary>
    internal void SyncFromTransform()
    {
        if (_body is null || Transform.Version == _syncedVersion) return;
        var pose = ShapeFrame.WorldOf(Transform);
        var current = new ShapeFrame(_body.Position.ToNumerics(), WrapAngle(_body.Rotation), pose.Scale);
        if (!current.ApproximatelyEquals(pose with { Angle = WrapAngle(pose.Angle) }))
            _body.SetTransform(pose.Translation.ToAether(), pose.Angle);
        Remember(Transform.Version);
    }

    internal void ApplyGravity(Vector2 gravity)
    {
        if (_body is null || !_simulated || _bodyType != RigidbodyType2D.Dynamic || GravityScale == 0) return;
        _body.ApplyForce((gravity * (GravityScale * _body.Mass)).ToAether());
    }

    /// <summary>Writes the simulated pose to the transform, keeping its depth and its X/Y rotation.</summary>
    internal void WriteBack()
    {
        if (_body is null || !_simulated || _bodyType == RigidbodyType2D.Static) return;
        var position = _body.Position.ToNumerics();
        float angle = _body.Rotation;
        if (position == _lastPosition && angle == _lastAngle) return;
        var t = Transform;
        if (position != _lastPosition)
        {
            var p = t.Position;
            t.Position = new Vector3(position, p.Z);
        }
        if (angle != _lastAngle)
        {
            var e = t.EulerAngles;
            t.EulerAngles = new Vector3(e.X, e.Y, angle * Mathf.Rad2Deg);
        }
        Remember(t.Version);
    }

    private void Remember(int version)
    {
        _syncedVersion = version;
        _lastPosition = _body!.Position.ToNumerics();
        _lastAngle = _body.Rotation;
    }

    /// <summary>
    /// The library derives mass from shape areas; the body's mass is a setting of its own here, so
    /// mass and rotational inertia are rescaled together after every change of the fixtures.
    /// </summary>
    private void ApplyMass()
    {
        if (_body is null || _body.BodyType != LibraryBodyType.Dynamic) return;
        float derived = _body.Mass;
        float inertia = _body.Inertia;
        float scale = derived > 0 ? _mass / derived : 1f;
        _body.Mass = _mass;
        if (!_freezeRotation && inertia > 0) _body.Inertia = inertia * scale;
    }

    private static float WrapAngle(float radians)
    {
        float a = radians % (2 * MathF.PI);
        return a < 0 ? a + 2 * MathF.PI : a;
    }

    private static LibraryBodyType ToLibrary(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => LibraryBodyType.Kinematic,
        RigidbodyType2D.Static => LibraryBodyType.Static,
        _ => LibraryBodyType.Dynamic,
    };
}
