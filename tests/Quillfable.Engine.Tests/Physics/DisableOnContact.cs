using Quillfable.Engine.Physics;

namespace Quillfable.Engine.Tests.Physics;

/// <summary>Switches its collider off and stops its body as soon as a contact begins.</summary>
internal sealed class DisableOnContact : Behaviour
{
    protected internal override void OnCollisionEnter2D(Collision2D collision)
    {
        collision.OtherCollider.Enabled = false;
        var rb = collision.OtherCollider.AttachedRigidbody!;
        rb.Velocity = System.Numerics.Vector2.Zero;
        rb.BodyType = RigidbodyType2D.Static;
    }
}
