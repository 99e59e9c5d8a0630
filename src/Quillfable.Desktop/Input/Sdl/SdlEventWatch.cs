using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillfable.Desktop.Input.Sdl;

/// <summary>
/// Watches the window's SDL event stream and keeps the input events, in order and with the position of
/// each, until the game's frame takes them. SDL calls the watch on whichever thread adds the event
/// (the one pumping the window's events, or the one pushing a synthetic event), so the queue is
/// thread-safe. The events still go on to MonoGame as before.
/// </summary>
public sealed unsafe class SdlEventWatch : IDisposable
{
    /// <summary>The mouse id of the built-in player's pushed mouse events.</summary>
    public const uint BotMouseId = 0x5154;

    /// <summary>The touch id of the built-in player's pushed finger events.</summary>
    public const long BotTouchId = 0x5154;

    private readonly ConcurrentQueue<WindowEvent> _events = new();
    // SDL hands this back to the watch with every event; freed when the watch is removed.
    private GCHandle _self;

    public SdlEventWatch()
    {
        _self = GCHandle.Alloc(this);
        try { SdlNative.AddEventWatch(&OnEvent, GCHandle.ToIntPtr(_self)); }
        catch
        {
            _self.Free();
            throw;
        }
    }

    /// <summary>SDL's id of the window behind MonoGame's window handle.</summary>
    public static uint WindowIdOf(IntPtr window) => window == IntPtr.Zero ? 0 : SdlNative.GetWindowID(window);

    /// <summary>Moves the events that arrived since the last call to <paramref name="into"/>, oldest first.</summary>
    public void Drain(List<WindowEvent> into)
    {
        while (_events.TryDequeue(out var e)) into.Add(e);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr userData, SdlEvent* e)
    {
        try
        {
            if (GCHandle.FromIntPtr(userData).Target is SdlEventWatch watch && Translate(*e) is { } translated)
                watch._events.Enqueue(translated);
        }
        catch (Exception)
        {
            // Nothing may unwind into SDL's C code; a malformed event is dropped.
        }
        return 1;
    }

    internal static WindowEvent? Translate(in SdlEvent e)
    {
        switch (e.Type)
        {
            case SdlEvent.MouseMotion when e.MouseWhich != SdlEvent.TouchMouseId:
                return new WindowEvent(WindowEventKind.MouseMove, new Vector2(e.MotionX, e.MotionY),
                    Buttons: (e.MotionState & SdlEvent.ButtonLeftMask) != 0, FromBot: e.MouseWhich == BotMouseId);
            case SdlEvent.MouseButtonDown or SdlEvent.MouseButtonUp
                when e.MouseWhich != SdlEvent.TouchMouseId && e.Button == SdlEvent.ButtonLeft:
                return new WindowEvent(e.Type == SdlEvent.MouseButtonDown ? WindowEventKind.MouseDown : WindowEventKind.MouseUp,
                    new Vector2(e.ButtonX, e.ButtonY), FromBot: e.MouseWhich == BotMouseId);
            case SdlEvent.MouseWheel when e.MouseWhich != SdlEvent.TouchMouseId:
            {
                float notches = e.WheelPreciseY != 0 ? e.WheelPreciseY : e.WheelY;
                // A flipped wheel (natural scrolling) reports the other way round.
                if (e.WheelDirection == 1) notches = -notches;
                if (notches == 0) return null;
                return new WindowEvent(WindowEventKind.Wheel, new Vector2(e.WheelMouseX, e.WheelMouseY),
                    Amount: notches, FromBot: e.MouseWhich == BotMouseId);
            }
            case SdlEvent.FingerDown or SdlEvent.FingerMotion or SdlEvent.FingerUp when e.TouchId != SdlEvent.MouseTouchId:
            {
                var kind = e.Type switch
                {
                    SdlEvent.FingerDown => WindowEventKind.FingerDown,
                    SdlEvent.FingerUp => WindowEventKind.FingerUp,
                    _ => WindowEventKind.FingerMove,
                };
                return new WindowEvent(kind, new Vector2(e.FingerX, e.FingerY), Id: e.FingerId, FromBot: e.TouchId == BotTouchId);
            }
            case SdlEvent.KeyDown or SdlEvent.KeyUp:
                return new WindowEvent(e.Type == SdlEvent.KeyDown ? WindowEventKind.KeyDown : WindowEventKind.KeyUp,
                    Id: e.KeyScancode, Buttons: e.KeyRepeat != 0);
            case SdlEvent.TextInput:
                return new WindowEvent(WindowEventKind.Text, Text: ReadText(e));
            case SdlEvent.WindowEvent when e.WindowEventId == SdlEvent.WindowFocusLost:
                return new WindowEvent(WindowEventKind.FocusLost);
            default:
                return null;
        }
    }

    private static string ReadText(SdlEvent e)
    {
        byte* text = e.Text;
        int length = 0;
        while (length < SdlEvent.TextSize && text[length] != 0) length++;
        return Encoding.UTF8.GetString(text, length);
    }

    public void Dispose()
    {
        if (!_self.IsAllocated) return;
        SdlNative.DelEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }
}
