namespace Quillfable.Game.Gestures;

/// <summary>Reports a swipe that began on its object.</summary>
public sealed class Swipe : BaseAct
{
    public override void onSwipe(Finger finger)
    {
        if (isTouched && !isOverUi(finger)) OnActFinishedEvent.Invoke(GameObject, finger);
    }
}
