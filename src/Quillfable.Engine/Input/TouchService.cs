using System.Numerics;

namespace Quillfable.Engine.Input;

/// <summary>
/// Turns the host's contacts into fingers and finger notifications, once per frame. For each finger,
/// in the order the fingers touched down: on the release frame tap (when it is one) and swipe (when it
/// is one), then finger-up; on the touch-down frame finger-down, then finger-held; on every later
/// frame while down, finger-held. A release is a tap when the finger was down at most
/// <see cref="TapThreshold"/> seconds and travelled less than the swipe threshold in all; it is a swipe
/// when it travelled at least the swipe threshold during the last <see cref="TapThreshold"/> seconds.
/// The swipe threshold is <see cref="SwipeThreshold"/> pixels at <see cref="ReferenceDpi"/>, scaled by
/// the screen's density.
/// </summary>
public sealed class TouchService
{
    private readonly FingerNotification _down = new("Finger-down");
    private readonly FingerNotification _held = new("Finger-held");
    private readonly FingerNotification _up = new("Finger-up");
    private readonly FingerNotification _tap = new("Tap");
    private readonly FingerNotification _swipe = new("Swipe");

    private readonly List<Finger> _fingers = new();
    private readonly List<Finger> _frame = new();
    private readonly HashSet<int> _ignored = new();
    private readonly HashSet<int> _seen = new();
    private PointerInput[] _contacts = [];

    public event Action<Finger> FingerDown { add => _down.Add(value); remove => _down.Remove(value); }

    /// <summary>Every frame a finger is down, from its touch-down frame on (not on its release frame).</summary>
    public event Action<Finger> FingerSet { add => _held.Add(value); remove => _held.Remove(value); }

    public event Action<Finger> FingerUp { add => _up.Add(value); remove => _up.Remove(value); }

    public event Action<Finger> FingerTap { add => _tap.Add(value); remove => _tap.Remove(value); }

    public event Action<Finger> FingerSwipe { add => _swipe.Add(value); remove => _swipe.Remove(value); }

    /// <summary>Longest press, in seconds, that still counts as a tap; also the swipe's time window.</summary>
    public float TapThreshold { get; set; } = 0.2f;

    /// <summary>Swipe distance in pixels on a screen of <see cref="ReferenceDpi"/>.</summary>
    public float SwipeThreshold { get; set; } = 100f;

    public float ReferenceDpi { get; set; } = 200f;

    /// <summary>
    /// When off, only the first contact down becomes a finger; contacts that land while any contact is
    /// down are ignored until they are lifted, so the service never holds two fingers.
    /// </summary>
    public bool MultiTouchEnabled { get; set; } = true;

    /// <summary>The fingers that are down, in the order they touched down.</summary>
    public IReadOnlyList<Finger> Fingers => _fingers;

    /// <summary>The swipe threshold in pixels on the current screen.</summary>
    public float ScaledSwipeThreshold
    {
        get
        {
            // A host that reports no density gets the reference one rather than a zero threshold,
            // which would make every release a swipe and none a tap.
            float dpi = Runtime.Current.Screen.Dpi;
            return dpi > 0 && ReferenceDpi > 0 ? SwipeThreshold * dpi / ReferenceDpi : SwipeThreshold;
        }
    }

    /// <summary>
    /// Sets the host's contacts for the next frames: each pressed contact with its id and screen point.
    /// A contact that is missing, or present with <c>Down</c> false, is lifted. The list is copied and
    /// stays in force until the next call.
    /// </summary>
    public void Feed(IReadOnlyList<PointerInput> pointers) => _contacts = [.. pointers];

    /// <summary>
    /// Ratio of the fingers' spread now to their spread on the previous frame, the spread being the
    /// mean distance of the fingers to their centre: above 1 while they move apart, 1 with fewer than
    /// two fingers or none moving.
    /// </summary>
    public float GetPinchScale()
    {
        if (_fingers.Count < 2) return 1f;
        float now = Spread(f => f.ScreenPosition);
        float last = Spread(f => f.LastScreenPosition);
        return last > 0 && now > 0 ? now / last : 1f;
    }

    private float Spread(Func<Finger, Vector2> point)
    {
        var centre = Vector2.Zero;
        foreach (var f in _fingers) centre += point(f);
        centre /= _fingers.Count;
        float sum = 0;
        foreach (var f in _fingers) sum += Vector2.Distance(point(f), centre);
        return sum / _fingers.Count;
    }

    internal void ProcessFrame()
    {
        var runtime = Runtime.Current;
        var contacts = _contacts;
        runtime.Ui.ProcessPointers(contacts);
        UpdateFingers(contacts, runtime.Clock.UnscaledTime);
        foreach (var finger in _frame) Notify(finger);
    }

    private void UpdateFingers(PointerInput[] contacts, double now)
    {
        var ui = Runtime.Current.Ui;
        float tapThreshold = TapThreshold, swipeThreshold = ScaledSwipeThreshold;
        _frame.Clear();

        for (int i = 0; i < _fingers.Count; i++)
        {
            var finger = _fingers[i];
            var contact = FindContact(contacts, finger.PointerId);
            var screen = contact?.ScreenPosition ?? finger.ScreenPosition;
            bool overGui = ui.IsOverBlockingElement(screen);
            if (contact is { Down: true }) finger.Move(screen, overGui, now, tapThreshold);
            else finger.Release(screen, overGui, now, tapThreshold, swipeThreshold);
            _frame.Add(finger);
        }
        _fingers.RemoveAll(f => !f.IsActive);

        _ignored.RemoveWhere(id => FindContact(contacts, id) is not { Down: true });

        _seen.Clear();
        foreach (var contact in contacts)
        {
            if (!contact.Down || !_seen.Add(contact.Id) || _ignored.Contains(contact.Id)) continue;
            if (_fingers.Exists(f => f.PointerId == contact.Id)) continue;
            if (!MultiTouchEnabled && (_fingers.Count > 0 || _ignored.Count > 0))
            {
                _ignored.Add(contact.Id);
                continue;
            }
            var finger = new Finger(contact.Id, LowestFreeIndex(), contact.ScreenPosition,
                ui.IsOverBlockingElement(contact.ScreenPosition), now);
            _fingers.Add(finger);
            _frame.Add(finger);
        }
    }

    private void Notify(Finger finger)
    {
        if (finger.Up)
        {
            if (finger.Tap) _tap.Raise(finger);
            if (finger.Swipe) _swipe.Raise(finger);
            _up.Raise(finger);
            return;
        }
        if (finger.Down) _down.Raise(finger);
        _held.Raise(finger);
    }

    private int LowestFreeIndex()
    {
        for (int index = 0; ; index++)
            if (!_fingers.Exists(f => f.Index == index)) return index;
    }

    private static PointerInput? FindContact(PointerInput[] contacts, int id)
    {
        foreach (var c in contacts)
            if (c.Id == id) return c;
        return null;
    }
}
