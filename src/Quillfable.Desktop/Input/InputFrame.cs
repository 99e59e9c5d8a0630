using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Input;

/// <summary>What the window's events amount to for one engine frame.</summary>
public sealed class InputFrame
{
    /// <summary>Backspace among <see cref="Edits"/>.</summary>
    public const string Backspace = "\b";

    public List<PointerInput> Pointers { get; } = new(4);

    /// <summary>Typed text and backspaces, in order.</summary>
    public List<string> Edits { get; } = new();

    public MotionKeys MotionKeys { get; set; }

    public void Clear()
    {
        Pointers.Clear();
        Edits.Clear();
        MotionKeys = default;
    }
}
