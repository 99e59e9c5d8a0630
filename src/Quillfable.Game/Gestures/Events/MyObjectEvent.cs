namespace Quillfable.Game.Gestures.Events;

/// <summary>A scene object.</summary>
public sealed class MyObjectEvent : HookEvent<GameObject>
{
}
