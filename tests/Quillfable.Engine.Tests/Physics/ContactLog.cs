using Quillfable.Engine.Physics;

namespace Quillfable.Engine.Tests.Physics;

/// <summary>Records the contact notifications its object receives, with the frame they came in.</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<(Collision2D Collision, int Frame)> Collisions = new();
    public readonly List<(Collider2D Other, int Frame)> Triggers = new();

    protected internal override void OnCollisionEnter2D(Collision2D collision) => Collisions.Add((collision, Time.FrameCount));

    protected internal override void OnTriggerEnter2D(Collider2D other) => Triggers.Add((other, Time.FrameCount));
}
