namespace Quillfable.Game.Acts;

/// <summary>A scene object; the same shape as <see cref="MyObjectEvent"/>.</summary>
public sealed class ObjectEvent : HookEvent<GameObject>
{
}
