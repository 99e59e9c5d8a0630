namespace Quillfable.Game.Acts;

/// <summary>
/// Moves its object with one finger once the touch counts as moved, and reports the start and the
/// end of the drag. The frame that crosses the threshold moves nothing, so the object trails the
/// finger by the travel before it.
/// </summary>
public sealed class Drag : BaseAct
{
    public ObjectAndFingerEvent OnDragStartEvent = new();

    /// <summary>A finger that went down on the object is moving it.</summary>
    public bool IsCarried => isTouched && isMoved;

    public override void onTouchMove(Finger finger)
    {
        // A second finger stops the drag until it is lifted.
        if (!isTouched || isOverUi(finger) || Touch.Fingers.Count != 1) return;
        if (isMoved) followFinger(finger);
        else if (accumulateMove(finger)) OnDragStartEvent.Invoke(GameObject, finger);
    }

    public override void onTouchUp(Finger finger)
    {
        // A touch that never moved ends silently.
        if (!isTouched || isOverUi(finger) || !isMoved) return;
        isMoved = false;
        OnActFinishedEvent.Invoke(GameObject, finger);
    }
}
