using System.Runtime.InteropServices;

namespace Quillfable.Desktop.Input.Sdl;

/// <summary>
/// The parts of SDL2's 56-byte event union the host reads and writes (SDL 2.26 or later, for the
/// wheel's cursor position). Offsets follow SDL_events.h.
/// </summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    public const uint WindowEvent = 0x200;
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const uint TextInput = 0x303;
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;
    public const uint FingerDown = 0x700;
    public const uint FingerUp = 0x701;
    public const uint FingerMotion = 0x702;

    /// <summary>The mouse id of the mouse events SDL makes up from touches.</summary>
    public const uint TouchMouseId = uint.MaxValue;

    /// <summary>The touch id of the finger events SDL makes up from the mouse.</summary>
    public const long MouseTouchId = -1;

    public const byte ButtonLeft = 1;
    public const uint ButtonLeftMask = 1;
    public const byte WindowFocusLost = 13;
    public const byte WindowLeave = 11;

    public const int TextSize = 32;

    [FieldOffset(0)] public uint Type;
    [FieldOffset(4)] public uint Timestamp;

    // Window, keyboard, text and mouse events.
    [FieldOffset(8)] public uint WindowId;

    // SDL_WindowEvent
    [FieldOffset(12)] public byte WindowEventId;

    // SDL_KeyboardEvent
    [FieldOffset(12)] public byte KeyState;
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public int KeyScancode;
    [FieldOffset(20)] public int KeySym;
    [FieldOffset(24)] public ushort KeyMod;

    // SDL_TextInputEvent: UTF-8, zero-terminated.
    [FieldOffset(12)] public unsafe fixed byte Text[TextSize];

    // SDL_MouseMotionEvent, SDL_MouseButtonEvent, SDL_MouseWheelEvent
    [FieldOffset(12)] public uint MouseWhich;
    [FieldOffset(16)] public uint MotionState;
    [FieldOffset(20)] public int MotionX;
    [FieldOffset(24)] public int MotionY;
    [FieldOffset(28)] public int MotionRelX;
    [FieldOffset(32)] public int MotionRelY;

    [FieldOffset(16)] public byte Button;
    [FieldOffset(17)] public byte ButtonState;
    [FieldOffset(18)] public byte ButtonClicks;
    [FieldOffset(20)] public int ButtonX;
    [FieldOffset(24)] public int ButtonY;

    [FieldOffset(16)] public int WheelX;
    [FieldOffset(20)] public int WheelY;
    [FieldOffset(24)] public uint WheelDirection;
    [FieldOffset(28)] public float WheelPreciseX;
    [FieldOffset(32)] public float WheelPreciseY;
    [FieldOffset(36)] public int WheelMouseX;
    [FieldOffset(40)] public int WheelMouseY;

    // SDL_TouchFingerEvent: x and y from 0 to 1 across the window.
    [FieldOffset(8)] public long TouchId;
    [FieldOffset(16)] public long FingerId;
    [FieldOffset(24)] public float FingerX;
    [FieldOffset(28)] public float FingerY;
    [FieldOffset(32)] public float FingerDx;
    [FieldOffset(36)] public float FingerDy;
    [FieldOffset(40)] public float FingerPressure;
    [FieldOffset(44)] public uint FingerWindowId;
}
