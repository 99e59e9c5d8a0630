/*
 * Gives game code static access to the touch service of the current Runtime. The service is looked
 * up on each access, so a handler must be removed while the same Runtime is current as when it was
 * added.
 */
namespace Quillfable.Engine.Input;

/// <summary>The running engine's touch service, as game code reaches it.</summary>
public static class Touch
{
    private static TouchService Service => Runtime.Current.Touch;

    public static IReadOnlyList<Finger> Fingers => Service.Fingers;

    public static float GetPinchScale() => Service.GetPinchScale();

    public static bool MultiTouchEnabled
    {
        get => Service.MultiTouchEnabled;
        set => Service.MultiTouchEnabled = value;
    }

    /// <summary>
    /// Handlers land in the service's copy-on-write listener arrays, so one may unsubscribe itself
    /// while being called.
    /// </summary>
    public static event Action<Finger> FingerDown { add => Service.FingerDown += value; remove => Service.FingerDown -= value; }

    public static event Action<Finger> FingerSet { add => Service.FingerSet += value; remove => Service.FingerSet -= value; }

    public static event Action<Finger> FingerUp { add => Service.FingerUp += value; remove => Service.FingerUp -= value; }

    public static event Action<Finger> FingerTap { add => Service.FingerTap += value; remove => Service.FingerTap -= value; }

    public static event Action<Finger> FingerSwipe { add => Service.FingerSwipe += value; remove => Service.FingerSwipe -= value; }
}
