using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Input;

/// <summary>
/// One contact on the screen, from the frame it touches down to the frame it is lifted. Screen points
/// are pixels from the bottom-left corner (y up). The touch service updates it once per frame, before
/// any notification of that frame; on the release frame it still carries the release data.
/// </summary>
public sealed class Finger
{
    // Slack for frame times that add up to a threshold exactly (12 frames of 1/60 s against 0.2 s).
    private const double TimeSlack = 1e-6;

    private readonly List<(double Time, Vector2 Position)> _recent = new();
    private readonly double _startTime;

    internal Finger(int pointerId, int index, Vector2 screen, bool overGui, double now)
    {
        PointerId = pointerId;
        Index = index;
        StartScreenPosition = LastScreenPosition = ScreenPosition = screen;
        StartedOverGui = IsOverGui = overGui;
        _startTime = now;
        _recent.Add((now, screen));
        Down = true;
        IsActive = true;
    }

    /// <summary>The host's id of the contact (mouse button, touch id, bot slot).</summary>
    public int PointerId { get; }

    /// <summary>0 for the first finger down; a new finger takes the lowest index no active finger holds.</summary>
    public int Index { get; }

    public bool StartedOverGui { get; }

    /// <summary>Whether the finger is over a blocking user-interface element this frame.</summary>
    public bool IsOverGui { get; private set; }

    public Vector2 ScreenPosition { get; private set; }

    public Vector2 StartScreenPosition { get; }

    /// <summary>The screen point of the previous frame (the current one on the frame of touch-down).</summary>
    public Vector2 LastScreenPosition { get; private set; }

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>Screen travel over the last tap-threshold seconds (since touch-down for younger fingers).</summary>
    public Vector2 SwipeScreenDelta { get; private set; }

    /// <summary>Length of the whole path travelled on screen, in pixels.</summary>
    public float TotalScreenTravel { get; private set; }

    /// <summary>Seconds of unscaled time since touch-down.</summary>
    public float Age { get; private set; }

    /// <summary>True on the frame the finger touched down.</summary>
    public bool Down { get; private set; }

    /// <summary>True on the frame the finger was lifted.</summary>
    public bool Up { get; private set; }

    /// <summary>Set on the release frame when the touch counts as a tap.</summary>
    public bool Tap { get; private set; }

    /// <summary>Set on the release frame when the touch counts as a swipe.</summary>
    public bool Swipe { get; private set; }

    /// <summary>False from the release frame on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The world point under the finger at <paramref name="depth"/> world units in front of the camera.</summary>
    public Vector3 GetWorldPosition(float depth, Camera? camera = null) => ToWorld(ScreenPosition, depth, camera);

    public Vector3 GetLastWorldPosition(float depth, Camera? camera = null) => ToWorld(LastScreenPosition, depth, camera);

    public Vector3 GetStartWorldPosition(float depth, Camera? camera = null) => ToWorld(StartScreenPosition, depth, camera);

    /// <summary>World movement since the previous frame at <paramref name="depth"/>.</summary>
    public Vector3 GetWorldDelta(float depth, Camera? camera = null)
    {
        camera = Resolve(camera);
        return ToWorld(ScreenPosition, depth, camera) - ToWorld(LastScreenPosition, depth, camera);
    }

    /// <summary>A frame on which the contact is still down.</summary>
    internal void Move(Vector2 screen, bool overGui, double now, float swipeWindow)
    {
        Down = false;
        Advance(screen, overGui, now, swipeWindow);
    }

    /// <summary>The frame on which the contact is lifted: classifies the touch.</summary>
    internal void Release(Vector2 screen, bool overGui, double now, float tapThreshold, float swipeThreshold)
    {
        Down = false;
        Advance(screen, overGui, now, tapThreshold);
        Up = true;
        IsActive = false;
        Tap = Age <= tapThreshold + TimeSlack && TotalScreenTravel < swipeThreshold;
        Swipe = SwipeScreenDelta.Length() >= swipeThreshold;
    }

    private void Advance(Vector2 screen, bool overGui, double now, float swipeWindow)
    {
        LastScreenPosition = ScreenPosition;
        ScreenPosition = screen;
        IsOverGui = overGui;
        TotalScreenTravel += ScreenDelta.Length();
        Age = (float)(now - _startTime);

        // Keep one sample at or before the start of the window; it is the swipe's reference point.
        _recent.Add((now, screen));
        double windowStart = now - swipeWindow + TimeSlack;
        while (_recent.Count >= 2 && _recent[1].Time <= windowStart) _recent.RemoveAt(0);
        SwipeScreenDelta = screen - _recent[0].Position;
    }

    private static Vector3 ToWorld(Vector2 screen, float depth, Camera? camera) =>
        Resolve(camera).ScreenToWorldPoint(new Vector3(screen, depth));

    private static Camera Resolve(Camera? camera) =>
        camera ?? Camera.Main ?? throw new InvalidOperationException("No camera to place a finger in the world: none given and no main camera enabled.");

    public override string ToString() => $"Finger {Index} at {ScreenPosition}{(IsActive ? "" : " (up)")}";
}
