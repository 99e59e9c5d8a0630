namespace Quillfable.Game.Gestures.Events;

/// <summary>An act's own object, the finger and a flag (whether the touch moved).</summary>
public sealed class ObjectAndFingerBoolEvent : HookEvent<GameObject, Finger, bool>
{
}
