using Quillfable.Game.Gestures.Events;

namespace Quillfable.Game.Gestures;

/// <summary>
/// Leaves its object in place and reports the finger's movement frame by frame, plus the contacts
/// of its object, so the level can move things itself.
/// </summary>
public sealed class FingerMove : BaseAct
{
    public ObjectAndFingerEvent OnFingerMoveEvent = new();
    public ObjectAndFingerBoolEvent OnFingerMoveFinishedEvent = new();
    public CollisionEvent OnCollisionEvent = new();

    public override void onTouchMove(Finger finger)
    {
        if (!isTouched || isOverUi(finger)) return;
        if (isMoved) OnFingerMoveEvent.Invoke(GameObject, finger);
        else accumulateMove(finger);
    }

    public override void onTouchUp(Finger finger)
    {
        // Every finger-up, anywhere: isMoved lasts until the next accepted finger-down, so a later
        // release (on a button, say) reports the finished move again.
        if (isMoved) OnFingerMoveFinishedEvent.Invoke(GameObject, finger, isMoved);
        OnActFinishedEvent.Invoke(GameObject, finger);
    }

    protected override void OnCollisionEnter2D(Collision2D collision) => OnCollisionEvent.Invoke(GameObject, collision);
}
