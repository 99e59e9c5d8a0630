namespace Quillfable.Game.Gestures.Events;

/// <summary>An act's own object and the contact that began on it.</summary>
public sealed class CollisionEvent : HookEvent<GameObject, Collision2D>
{
}
