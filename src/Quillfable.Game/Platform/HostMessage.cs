namespace Quillfable.Game.Platform;

/// <summary>An answer from the host: the facade method it names and its one text.</summary>
public readonly record struct HostMessage(string MethodName, string Text);
