using System.Numerics;

namespace Quillfable.Engine.Physics;

/// <summary>
/// A contact that began, as seen by one of its two objects (the receiver). <see cref="Collider"/>
/// is the other side's collider, <see cref="OtherCollider"/> the receiver's own.
/// </summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, Vector2 relativeVelocity, IReadOnlyList<ContactPoint2D> contacts)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        RelativeVelocity = relativeVelocity;
        Contacts = contacts;
    }

    /// <summary>The collider that was hit (the other side).</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiver's own collider that took part.</summary>
    public Collider2D OtherCollider { get; }

    /// <summary>The object of <see cref="Collider"/>.</summary>
    public GameObject GameObject => Collider.GameObject;

    /// <summary>The rigid body of <see cref="Collider"/>, if it has one.</summary>
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The receiver's velocity relative to the other side when the contact began.</summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>The contact points; each normal points from the other side towards the receiver.</summary>
    public IReadOnlyList<ContactPoint2D> Contacts { get; }
}
