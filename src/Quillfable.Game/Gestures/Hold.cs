using Quillfable.Game.Gestures.Events;

namespace Quillfable.Game.Gestures;

/// <summary>Reports every frame a touch that began on its object is held, and its release.</summary>
public sealed class Hold : BaseAct
{
    public ObjectAndFingerEvent OnHoldEvent = new();

    public override void onTouchMove(Finger finger)
    {
        // Finger-held comes once per finger per frame, so two fingers down give two calls a frame.
        if (isTouched && !isOverUi(finger)) OnHoldEvent.Invoke(GameObject, finger);
    }

    public override void onTouchUp(Finger finger)
    {
        if (isTouched && !isOverUi(finger)) OnActFinishedEvent.Invoke(GameObject, finger);
    }
}
