namespace Quillfable.Game.Platform;

/// <summary>A hook carrying a text and a success flag.</summary>
public sealed class MyStringBoolMsgEvent : HookEvent<string, bool>
{
}
