namespace Quillfable.Game.Gestures.Events;

/// <summary>An act's own object, the finger and a measured value (pinch sum, wiped share).</summary>
public sealed class ObjectAndFingerFloatEvent : HookEvent<GameObject, Finger, float>
{
}
