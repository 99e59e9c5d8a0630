using System.Numerics;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.UI;

public sealed class UiSystem
{
    /// <summary>Raised when the player presses Esc (back / pause).</summary>
    public event Action? BackPressed;

    /// <summary>True when the screen point is over a user-interface element that blocks input.</summary>
    public bool IsOverBlockingElement(Vector2 screenPosition) => false;

    /// <summary>Presses and releases buttons; called by the touch service each frame with the host's contacts.</summary>
    internal void ProcessPointers(IReadOnlyList<PointerInput> pointers) { }

    /// <summary>Typed text goes to the focused input field.</summary>
    public void TypeText(string text) { }

    public void PressBackspace() { }

    public void PressBack() => BackPressed?.Invoke();

    /// <summary>Appends the canvas's quads, back to front, after the world's.</summary>
    public void AppendDrawItems(DrawList list) { }
}
