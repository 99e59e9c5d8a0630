using Quillfable.Game.Gestures.Events;

namespace Quillfable.Game.Gestures;

/// <summary>
/// Reports a short tap whose point lies on its object, judged by the one collider the physics reports
/// there, so a tap on an object lying above does not reach through. It polls the list of fingers and
/// ignores the game state and the user interface.
/// </summary>
public sealed class TapNoThrough : Behaviour
{
    private const float TapSeconds = 0.1f;

    private bool isTouchDown;
    private bool isTouchedTarget;
    private float touchTime;
    private Camera? mainCamera;

    public MyObjectEvent OnTapFinishedEvent = new();

    protected override void Start() => mainCamera = Camera.Main;

    protected override void Update()
    {
        if (isTouchDown) touchTime += Time.DeltaTime;
        else
        {
            var fingers = Touch.Fingers;
            if (fingers.Count > 0) beginTouch(fingers[0]);
            if (!isTouchDown) return;
        }

        // A second finger landing before the first is lifted extends the same touch.
        if (Touch.Fingers.Count > 0) return;

        isTouchDown = false;
        if (touchTime <= TapSeconds && isTouchedTarget) OnTapFinishedEvent.Invoke(GameObject);
        isTouchedTarget = false;
    }

    private void beginTouch(Finger finger)
    {
        isTouchDown = true;
        isTouchedTarget = false;
        touchTime = 0;
        var world = finger.GetWorldPosition(5f, mainCamera);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is null) return;
        var name = hit.GameObject.Name;
        Log.Write("temp name = " + name);
        // By name, not identity: another object of the same name counts as this one.
        if (name == GameObject.Name) isTouchedTarget = true;
    }
}
