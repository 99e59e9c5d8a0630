using System.Numerics;
using Quillfable.Desktop.Hosting;
using Quillfable.Desktop.Input.Sdl;

namespace Quillfable.Desktop.Input;

/// <summary>
/// Turns the window's input events into engine frames. Events are taken in the order they came; a
/// frame stops before an event that would end what began in the same frame (a release, or a move,
/// after its press; a key let go after it went down), which then opens the next frame. So a click
/// shorter than a frame is a press on one frame and a release, where the button went up, on the
/// next; every move between frames counts; nothing is lost to polling.
/// </summary>
public sealed class WindowInput(bool botOnly = false)
{
    private readonly List<WindowEvent> _pending = new();
    private readonly HashSet<(WindowEventKind Source, long Id)> _begun = new();
    private readonly HashSet<(WindowEventKind Source, long Id)> _ended = new();
    private readonly HashSet<long> _keys = new();
    private readonly MouseFingers _mouse = new();
    private readonly TouchFingers _touch = new();
    private readonly WheelPinch _wheel = new();
    private readonly List<Vector2> _marks = new(4);
    private Vector2 _cursor;

    /// <summary>The play area inside the window, which pointer positions are mapped through and clamped to.</summary>
    public PlayArea Area { get; set; } = PlayArea.Fit(PlayArea.DesignWidth, PlayArea.DesignHeight);

    /// <summary>Whether the wheel may start a pinch at an engine screen point (over an object, not over the interface).</summary>
    public Func<Vector2, bool> CanPinchAt { get; set; } = _ => true;

    /// <summary>True while the mouse's Ctrl+drag or the wheel holds two fingers.</summary>
    public bool Pinching => _mouse.Pinching || _wheel.IsDown;

    public void Add(WindowEvent e) => _pending.Add(e);

    public int PendingCount => _pending.Count;

    /// <summary>Fills <paramref name="frame"/> with the next engine frame's input.</summary>
    public void NextFrame(InputFrame frame)
    {
        frame.Clear();
        _begun.Clear();
        _ended.Clear();
        int used = 0;
        while (used < _pending.Count && Apply(_pending[used], frame)) used++;
        _pending.RemoveRange(0, used);

        _mouse.AppendContacts(frame.Pointers);
        _wheel.AppendContacts(frame.Pointers);
        _touch.AppendContacts(frame.Pointers);
        frame.MotionKeys = new MotionKeys(
            Left: _keys.Contains(SdlScancodes.Left), Right: _keys.Contains(SdlScancodes.Right),
            Up: _keys.Contains(SdlScancodes.Up), Down: _keys.Contains(SdlScancodes.Down),
            Shake: _keys.Contains(SdlScancodes.Space), UpsideDown: _keys.Contains(SdlScancodes.F),
            FaceDown: _keys.Contains(SdlScancodes.B));
    }

    /// <summary>The pinching fingers as engine screen points, for the marks drawn over the game.</summary>
    public IReadOnlyList<Vector2> PinchMarks()
    {
        _marks.Clear();
        _mouse.AppendPinchMarks(_marks);
        _wheel.AppendPinchMarks(_marks);
        return _marks;
    }

    // False leaves the event for the next frame.
    private bool Apply(WindowEvent e, InputFrame frame)
    {
        bool pointer = e.Kind is WindowEventKind.MouseDown or WindowEventKind.MouseMove or WindowEventKind.MouseUp
            or WindowEventKind.Wheel or WindowEventKind.FingerDown or WindowEventKind.FingerMove or WindowEventKind.FingerUp;
        // While the built-in player plays, the devices' pointers stay out of its way.
        if (pointer && botOnly && !e.FromBot) return true;

        switch (e.Kind)
        {
            case WindowEventKind.MouseDown:
                _cursor = e.Position;
                if (!Begin((WindowEventKind.MouseDown, 0))) return false;
                _wheel.Cancel();
                _mouse.Press(Area.ToScreen(e.Position), CtrlHeld);
                return true;
            case WindowEventKind.MouseMove:
                _cursor = e.Position;
                if (!_mouse.IsDown) return true;
                if (!Continue((WindowEventKind.MouseDown, 0))) return false;
                // A button let go where the window did not see it (outside, while another took the pointer).
                if (e.Buttons)
                {
                    _mouse.Move(Area.ToScreen(e.Position));
                    return true;
                }
                _mouse.Release(Area.ToScreen(e.Position));
                _ended.Add((WindowEventKind.MouseDown, 0));
                return true;
            case WindowEventKind.MouseUp:
                _cursor = e.Position;
                if (!_mouse.IsDown) return true;
                if (!Continue((WindowEventKind.MouseDown, 0))) return false;
                _mouse.Release(Area.ToScreen(e.Position));
                _ended.Add((WindowEventKind.MouseDown, 0));
                return true;
            case WindowEventKind.Wheel:
            {
                var at = e.Position == default ? _cursor : e.Position;
                if (_mouse.IsDown || _touch.Count > 0 || !Area.Contains(at)) return true;
                var screen = Area.ToScreen(at);
                _wheel.Turn(screen, e.Amount, _wheel.IsDown || CanPinchAt(screen));
                return true;
            }
            case WindowEventKind.FingerDown:
                if (!Begin((WindowEventKind.FingerDown, e.Id))) return false;
                _touch.Press(e.Id, Area.ToScreen(FingerToWindow(e.Position)));
                return true;
            case WindowEventKind.FingerMove:
                if (!_touch.IsDown(e.Id)) return true;
                if (!Continue((WindowEventKind.FingerDown, e.Id))) return false;
                _touch.Move(e.Id, Area.ToScreen(FingerToWindow(e.Position)));
                return true;
            case WindowEventKind.FingerUp:
                if (!_touch.IsDown(e.Id)) return true;
                if (!Continue((WindowEventKind.FingerDown, e.Id))) return false;
                _touch.Release(e.Id, Area.ToScreen(FingerToWindow(e.Position)));
                _ended.Add((WindowEventKind.FingerDown, e.Id));
                return true;
            case WindowEventKind.KeyDown:
                if (!e.Buttons && !_keys.Contains(e.Id))
                {
                    if (!Begin((WindowEventKind.KeyDown, e.Id))) return false;
                    _keys.Add(e.Id);
                }
                // Backspace repeats while held, as in any text field.
                if (e.Id == SdlScancodes.Backspace) frame.Edits.Add(InputFrame.Backspace);
                return true;
            case WindowEventKind.KeyUp:
                if (!_keys.Contains(e.Id)) return true;
                if (!Continue((WindowEventKind.KeyDown, e.Id))) return false;
                _keys.Remove(e.Id);
                _ended.Add((WindowEventKind.KeyDown, e.Id));
                return true;
            case WindowEventKind.Text:
                if (!string.IsNullOrEmpty(e.Text)) frame.Edits.Add(e.Text);
                return true;
            case WindowEventKind.FocusLost:
                // Keys and buttons let go in another window never come back here.
                _mouse.Release(Area.ToScreen(_cursor));
                _touch.ReleaseAll();
                _wheel.Cancel();
                _keys.Clear();
                return true;
            default:
                return true;
        }
    }

    private bool CtrlHeld => _keys.Contains(SdlScancodes.LeftCtrl) || _keys.Contains(SdlScancodes.RightCtrl);

    private Vector2 FingerToWindow(Vector2 fraction) => new(fraction.X * Area.WindowWidth, fraction.Y * Area.WindowHeight);

    // A press may not follow a release of the same thing in one frame.
    private bool Begin((WindowEventKind, long) what)
    {
        if (_ended.Contains(what)) return false;
        _begun.Add(what);
        return true;
    }

    // A move or release may not follow the press of the same thing in one frame.
    private bool Continue((WindowEventKind, long) what) => !_begun.Contains(what);

}
