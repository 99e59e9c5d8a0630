namespace Quillfable.Game.Gestures.Events;

/// <summary>A scene object; the same shape as <see cref="MyObjectEvent"/>.</summary>
public sealed class ObjectEvent : HookEvent<GameObject>
{
}
