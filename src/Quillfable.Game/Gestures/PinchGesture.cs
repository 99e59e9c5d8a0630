using Quillfable.Game.Gestures.Events;

namespace Quillfable.Game.Gestures;

/// <summary>
/// Leaves its object alone and reports, when the gesture ends, the sum of the pinch scale over every
/// finger-held that came while two or more fingers were down: it grows with how long two fingers
/// stayed down as much as with how far they spread.
/// </summary>
public sealed class PinchGesture : BaseAct
{
    public ObjectAndFingerFloatEvent OnPinchGestureFinishedEvent = new();

    private float pinchRatio;

    public override void onTouchDown(Finger finger)
    {
        if (isOverUi(finger) || !isPlaying || (isTouched && Touch.Fingers.Count != 1)) return;
        pinchRatio = 0;
        resetTouchDatas();
        OnActStartEvent.Invoke(GameObject, finger);
        checkIsTouched(finger);
    }

    public override void onTouchMove(Finger finger)
    {
        if (isTouched && Touch.Fingers.Count > 1) pinchRatio += Touch.GetPinchScale();
    }

    public override void onTouchUp(Finger finger)
    {
        if (!isTouched) return;
        isTouched = false;
        OnPinchGestureFinishedEvent.Invoke(GameObject, finger, pinchRatio);
    }
}
