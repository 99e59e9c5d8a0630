namespace Quillfable.Game.Gestures.Events;

/// <summary>An act's own object and the finger that made the gesture.</summary>
public sealed class ObjectAndFingerEvent : HookEvent<GameObject, Finger>
{
}
