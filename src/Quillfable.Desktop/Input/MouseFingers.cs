using System.Numerics;
using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Input;

/// <summary>
/// The left mouse button as finger 0, from the window's button and motion events. A press made with
/// Ctrl held becomes two fingers mirrored about the press point (a pinch): they start
/// <see cref="PinchHalfSpread"/> pixels left and right of it, so both land on a small object and their
/// distance is never zero, and move apart or together as the mouse moves. The mode is fixed at the
/// press. The release is reported once, with Down = false, where the button went up. Positions are
/// engine screen points.
/// </summary>
public sealed class MouseFingers
{
    public const float PinchHalfSpread = 4f;
    public const int FingerId = 0;
    public const int MirrorId = 1;

    private bool _down;
    private bool _released;
    private bool _pinch;
    private Vector2 _pressPoint;
    private Vector2 _first, _second;

    public bool IsDown => _down;

    public bool Pinching => _down && _pinch;

    public void Press(Vector2 screen, bool ctrl)
    {
        if (_down) return;
        _down = true;
        _released = false;
        _pinch = ctrl;
        _pressPoint = screen;
        Place(screen);
    }

    public void Move(Vector2 screen)
    {
        if (_down) Place(screen);
    }

    public void Release(Vector2 screen)
    {
        if (!_down) return;
        Place(screen);
        _down = false;
        _released = true;
    }

    /// <summary>Adds this frame's contacts; the release frame's are reported once.</summary>
    public void AppendContacts(List<PointerInput> contacts)
    {
        if (_down || _released)
        {
            contacts.Add(new PointerInput(FingerId, _first, _down));
            if (_pinch) contacts.Add(new PointerInput(MirrorId, _second, _down));
        }
        _released = false;
    }

    /// <summary>Where the two pinching fingers are (nothing when not pinching).</summary>
    public void AppendPinchMarks(List<Vector2> marks)
    {
        if (!Pinching) return;
        marks.Add(_first);
        marks.Add(_second);
    }

    private void Place(Vector2 point)
    {
        if (_pinch)
        {
            var offset = new Vector2(PinchHalfSpread, 0f) + (point - _pressPoint);
            _first = _pressPoint + offset;
            _second = _pressPoint - offset;
        }
        else
        {
            _first = point;
        }
    }
}
