namespace Quillfable.Desktop.Input.Sdl;

/// <summary>SDL2 scancodes (USB usage ids) of the keys the host reads from the event stream, and their key codes.</summary>
public static class SdlScancodes
{
    public const int B = 5;
    public const int F = 9;
    public const int Backspace = 42;
    public const int Space = 44;
    public const int Right = 79;
    public const int Left = 80;
    public const int Down = 81;
    public const int Up = 82;
    public const int LeftCtrl = 224;
    public const int RightCtrl = 228;

    /// <summary>The key code SDL pairs with a scancode: letters and space are their characters, the rest carry bit 30.</summary>
    public static int KeyCode(int scancode) => scancode switch
    {
        B => 'b',
        F => 'f',
        Space => ' ',
        Backspace => '\b',
        _ => scancode | (1 << 30),
    };
}
