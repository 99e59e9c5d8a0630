using System.Numerics;
using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Input;

/// <summary>
/// The left mouse button as finger 0. A press made with Ctrl held becomes two fingers mirrored about
/// the press point (a pinch): they start <see cref="PinchHalfSpread"/> pixels left and right of it so
/// their distance is never zero, and move apart or together as the mouse moves. The mode is fixed at
/// the press. A release is reported once with Down = false at the last positions.
/// </summary>
public sealed class MouseFingers
{
    public const float PinchHalfSpread = 40f;

    private readonly List<PointerInput> _pointers = new(2);
    private bool _wasDown;
    private bool _pinch;
    private Vector2 _pressPoint;
    private Vector2 _last0, _last1;

    public bool Pinching => _wasDown && _pinch;

    /// <summary>Contacts for one engine frame. <paramref name="mouse"/> is in window pixels from the top-left.</summary>
    public IReadOnlyList<PointerInput> Update(bool leftDown, bool ctrl, Vector2 mouse, int screenHeight)
    {
        _pointers.Clear();
        var point = new Vector2(mouse.X, screenHeight - mouse.Y);

        if (leftDown)
        {
            if (!_wasDown)
            {
                _pinch = ctrl;
                _pressPoint = point;
            }
            if (_pinch)
            {
                var offset = new Vector2(PinchHalfSpread, 0f) + (point - _pressPoint);
                _last0 = _pressPoint + offset;
                _last1 = _pressPoint - offset;
                _pointers.Add(new PointerInput(0, _last0, true));
                _pointers.Add(new PointerInput(1, _last1, true));
            }
            else
            {
                _last0 = point;
                _pointers.Add(new PointerInput(0, _last0, true));
            }
        }
        else if (_wasDown)
        {
            _pointers.Add(new PointerInput(0, _last0, false));
            if (_pinch) _pointers.Add(new PointerInput(1, _last1, false));
        }

        _wasDown = leftDown;
        return _pointers;
    }
}
