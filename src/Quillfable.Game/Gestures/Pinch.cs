namespace Quillfable.Game.Gestures;

/// <summary>
/// Scales its object live with a two-finger pinch, between <see cref="min"/> and <see cref="max"/>,
/// and reports the end of the gesture; the level then reads the scale.
/// </summary>
public sealed class Pinch : BaseAct
{
    public float min;
    public float max;

    public override void onTouchDown(Finger finger)
    {
        if (!acceptsPinchDown(finger)) return;
        resetTouchDatas();
        OnActStartEvent.Invoke(GameObject, finger);
        checkIsTouched(finger);
    }

    public override void onTouchMove(Finger finger)
    {
        if (!isTouched) return;
        // Additive, and once per held finger: two fingers spreading 2 % in a frame add about 0.04.
        float grow = Touch.GetPinchScale() - 1f;
        var scale = Transform.LocalScale;
        scale.X += grow;
        scale.Y += grow;
        Transform.LocalScale = scale;
        // The clamp sets x and y together, so a non-uniform scale becomes uniform at a limit.
        if (scale.X > max || scale.Y > max) Transform.LocalScale = new Vector3(max, max, 1f);
        else if (scale.X < min || scale.Y < min) Transform.LocalScale = new Vector3(min, min, 1f);
    }

    public override void onTouchUp(Finger finger)
    {
        // The first finger lifted ends the gesture, wherever it is and whatever the state.
        if (!isTouched) return;
        isTouched = false;
        OnActFinishedEvent.Invoke(GameObject, finger);
    }

    /// <summary>A second finger landing during a pinch must not restart it.</summary>
    private bool acceptsPinchDown(Finger finger) =>
        !isOverUi(finger) && isPlaying && !(isTouched && Touch.Fingers.Count != 1);
}
