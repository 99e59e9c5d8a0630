namespace Quillfable.Game.Gestures;

/// <summary>Reports a tap that began on its object; where the finger is lifted does not matter.</summary>
public sealed class Tap : BaseAct
{
    public override void onTap(Finger finger)
    {
        if (isTouched && !isOverUi(finger)) OnActFinishedEvent.Invoke(GameObject, finger);
    }
}
