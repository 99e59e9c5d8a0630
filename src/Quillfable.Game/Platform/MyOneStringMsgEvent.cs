namespace Quillfable.Game.Platform;

/// <summary>A hook carrying one text: a task name or an item id.</summary>
public sealed class MyOneStringMsgEvent : HookEvent<string>
{
}
