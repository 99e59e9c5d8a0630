namespace Quillfable.Game.Acts;

/// <summary>A scene object.</summary>
public sealed class MyObjectEvent : HookEvent<GameObject>
{
}
