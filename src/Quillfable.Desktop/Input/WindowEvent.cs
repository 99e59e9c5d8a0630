using System.Numerics;

namespace Quillfable.Desktop.Input;

public enum WindowEventKind
{
    MouseDown,
    MouseMove,
    MouseUp,
    Wheel,
    FingerDown,
    FingerMove,
    FingerUp,
    KeyDown,
    KeyUp,
    Text,
    FocusLost,
}

/// <summary>
/// One input event from the window, in the order the window got it. <see cref="Position"/> is in
/// window pixels from the top-left; for finger events it is the fraction of the window (0 to 1).
/// </summary>
/// <param name="Id">The finger's id for finger events; the key's scancode for key events.</param>
/// <param name="Buttons">Mouse motion: whether the left button is held. Key down: whether it is an auto-repeat.</param>
/// <param name="Amount">Wheel: notches away from the user (negative towards).</param>
/// <param name="FromBot">Pushed by the built-in player rather than made by a device.</param>
public readonly record struct WindowEvent(
    WindowEventKind Kind,
    Vector2 Position = default,
    long Id = 0,
    bool Buttons = false,
    float Amount = 0f,
    string? Text = null,
    bool FromBot = false);
