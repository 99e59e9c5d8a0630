using System.Numerics;
using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Input;

/// <summary>
/// The mouse wheel (and a touchpad's Ctrl+wheel pinch) as a two-finger pinch around the cursor: the
/// first notch puts two fingers <see cref="StartHalfSpread"/> pixels either side of it, each notch
/// away from the user spreads them by <see cref="StepRatio"/> and each notch towards brings them
/// closer by as much, a few per cent per frame, and they are lifted once the wheel has rested for
/// <see cref="RestFrames"/> frames, so the pinch is never mistaken for a tap. Positions are engine
/// screen points.
/// </summary>
public sealed class WheelPinch
{
    public const float StartHalfSpread = 6f;
    public const float StepRatio = 1.2f;
    public const float MinHalfSpread = 2f;
    public const float MaxHalfSpread = 240f;
    public const float RatioPerFrame = 1.04f;
    public const int RestFrames = 18;
    public const int FirstId = 2;

    private bool _down;
    private bool _released;
    private Vector2 _centre;
    private float _half, _target;
    private int _restedFrames;
    private bool _landing;
    // A turn that came while the last pinch was being lifted starts the next one.
    private (Vector2 Screen, float Notches)? _pending;

    public bool IsDown => _down;

    /// <summary>
    /// A wheel movement at <paramref name="screen"/>. The first starts a pinch there when
    /// <paramref name="canStart"/> holds; later ones during the pinch change its target spread.
    /// </summary>
    public void Turn(Vector2 screen, float notches, bool canStart)
    {
        if (!_down)
        {
            if (!canStart) return;
            if (_released)
            {
                _pending = (screen, (_pending?.Notches ?? 0f) + notches);
                return;
            }
            _down = true;
            _landing = true;
            _centre = screen;
            _half = _target = StartHalfSpread;
        }
        _target = Math.Clamp(_target * MathF.Pow(StepRatio, notches), MinHalfSpread, MaxHalfSpread);
        _restedFrames = 0;
    }

    /// <summary>Ends the pinch now (the window lost focus, the button went down).</summary>
    public void Cancel()
    {
        _pending = null;
        if (!_down) return;
        _down = false;
        _released = true;
    }

    /// <summary>Moves the fingers one frame towards their target and adds this frame's contacts.</summary>
    public void AppendContacts(List<PointerInput> contacts)
    {
        if (_released)
        {
            _released = false;
            AddFingers(contacts, down: false);
            if (_pending is { } next)
            {
                _pending = null;
                Turn(next.Screen, next.Notches, canStart: true);
            }
            return;
        }
        if (!_down) return;
        if (_landing)
        {
            // The fingers land at their start spread; they move from the next frame.
            _landing = false;
            AddFingers(contacts, down: true);
            return;
        }
        _half = Math.Clamp(_target / _half, 1f / RatioPerFrame, RatioPerFrame) * _half;
        if (MathF.Abs(_half - _target) < 1e-3f) _half = _target;
        bool atTarget = _half == _target;
        if (atTarget) _restedFrames++;
        AddFingers(contacts, down: true);
        if (atTarget && _restedFrames >= RestFrames)
        {
            _down = false;
            _released = true;
        }
    }

    public void AppendPinchMarks(List<Vector2> marks)
    {
        if (!_down) return;
        marks.Add(_centre - new Vector2(_half, 0f));
        marks.Add(_centre + new Vector2(_half, 0f));
    }

    private void AddFingers(List<PointerInput> contacts, bool down)
    {
        contacts.Add(new PointerInput(FirstId, _centre - new Vector2(_half, 0f), down));
        contacts.Add(new PointerInput(FirstId + 1, _centre + new Vector2(_half, 0f), down));
    }
}
