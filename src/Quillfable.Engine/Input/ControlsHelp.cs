namespace Quillfable.Engine.Input;

/// <summary>
/// A request from the game to show the player how the host's devices map to fingers and phone
/// movements; the host that has such a card listens. Without a listener nothing happens.
/// </summary>
public sealed class ControlsHelp
{
    public event Action? Requested;

    public void Request() => Requested?.Invoke();
}
