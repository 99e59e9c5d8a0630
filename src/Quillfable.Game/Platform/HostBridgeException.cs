namespace Quillfable.Game.Platform;

/// <summary>A host bridge call that could not be made; it reaches the caller like any failure the host raises.</summary>
public sealed class HostBridgeException : Exception
{
    public HostBridgeException() { }

    public HostBridgeException(string message) : base(message) { }

    public HostBridgeException(string message, Exception inner) : base(message, inner) { }
}
