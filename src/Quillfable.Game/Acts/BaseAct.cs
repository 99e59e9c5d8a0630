using Quillfable.Game.Game;

namespace Quillfable.Game.Acts;

/// <summary>
/// Base of the gesture components. Every enabled act hears every finger notification; it filters
/// out fingers on the user interface and anything outside <see cref="GameState.Playing"/> at
/// finger-down, decides once per touch whether the finger landed on its own object, and keeps the
/// small per-touch record the gestures share.
/// </summary>
public abstract class BaseAct : Behaviour
{
    private const float DepthOfWorld = 5f;

    protected Camera? mainCamera;
    protected Collider2D?[] colliders = [];
    protected bool isTouched;

    /// <summary>Look through up to four overlapping colliders, for objects that lie under others.</summary>
    public bool isMultiObject;

    public ObjectAndFingerEvent OnActStartEvent = new();
    public ObjectAndFingerEvent OnActFinishedEvent = new();

    /// <summary>Screen pixels of travel, per axis, before a touch counts as moved.</summary>
    protected float moveThreshold = 12.799999f;
    protected Vector2 moveDelta = Vector2.Zero;
    protected bool isMoved;

    private int multiObjectCount = 1;

    private readonly Action<Finger> touchMove, touchDown, touchUp, tap, swipe;

    protected BaseAct()
    {
        // One delegate each, so unsubscribing removes exactly what was subscribed. A finger that went
        // down on the user interface belongs to it to the end: no act hears it move, lift, tap or swipe.
        touchMove = f => { if (!f.StartedOverGui) onTouchMove(f); };
        touchDown = f => onTouchDown(f);
        touchUp = f => { if (!f.StartedOverGui) onTouchUp(f); };
        tap = f => { if (!f.StartedOverGui) onTap(f); };
        swipe = f => { if (!f.StartedOverGui) onSwipe(f); };
    }

    protected override void Start()
    {
        if (isMultiObject) multiObjectCount = 4;
        colliders = new Collider2D?[multiObjectCount];
        mainCamera = Camera.Main;
        moveThreshold = Screen.Dpi * 0.04f;
    }

    protected sealed override void OnEnable()
    {
        Touch.FingerSet += touchMove;
        Touch.FingerDown += touchDown;
        Touch.FingerUp += touchUp;
        Touch.FingerTap += tap;
        Touch.FingerSwipe += swipe;
    }

    protected sealed override void OnDisable()
    {
        Touch.FingerSet -= touchMove;
        Touch.FingerDown -= touchDown;
        Touch.FingerUp -= touchUp;
        Touch.FingerTap -= tap;
        Touch.FingerSwipe -= swipe;
    }

    public virtual void onTouchDown(Finger finger)
    {
        if (isOverUi(finger) || !isPlaying) return;
        resetTouchDatas();
        checkIsTouched(finger);
        // Raised for every accepted finger-down, on this object or not: listeners test the position.
        OnActStartEvent.Invoke(GameObject, finger);
    }

    public virtual void onTouchMove(Finger finger) { }

    public virtual void onTouchUp(Finger finger) { }

    public virtual void onTap(Finger finger) { }

    public virtual void onSwipe(Finger finger) { }

    protected virtual void resetTouchDatas()
    {
        Array.Clear(colliders);
        isTouched = false;
        isMoved = false;
        moveDelta = Vector2.Zero;
    }

    /// <summary>Only ever sets <see cref="isTouched"/>; the next accepted finger-down clears it.</summary>
    protected void checkIsTouched(Finger finger)
    {
        var world = finger.GetWorldPosition(DepthOfWorld, mainCamera);
        Physics2D.OverlapPointNonAlloc(new Vector2(world.X, world.Y), colliders);
        // With one slot only the topmost collider counts, so an object under another misses its touches.
        for (int i = 0; i < multiObjectCount && i < colliders.Length; i++)
        {
            var hit = colliders[i];
            if (hit is not null && hit.GameObject == GameObject) isTouched = true;
        }
    }

    /// <summary>
    /// Adds this frame's screen travel until the touch counts as moved (strictly past the threshold
    /// on either axis, not by length). True on the frame it first counts as moved.
    /// </summary>
    protected bool accumulateMove(Finger finger)
    {
        moveDelta += finger.ScreenDelta;
        if (MathF.Abs(moveDelta.X) > moveThreshold || MathF.Abs(moveDelta.Y) > moveThreshold)
        {
            isMoved = true;
            return true;
        }
        return false;
    }

    /// <summary>The finger started on, or is now over, a user-interface element.</summary>
    protected static bool isOverUi(Finger finger) => finger.StartedOverGui || finger.IsOverGui;

    protected static bool isPlaying => TheGame.Instance.CurrentState == GameState.Playing;

    /// <summary>Moves the object by the finger's screen travel of this frame, keeping its depth.</summary>
    protected void followFinger(Finger finger) => followFinger(finger.ScreenDelta);

    /// <summary>Moves the object by <paramref name="delta"/> screen pixels, keeping its depth.</summary>
    protected void followFinger(Vector2 delta)
    {
        var camera = mainCamera ?? Camera.Main;
        if (camera is null) return;
        var screen = camera.WorldToScreenPoint(Transform.Position);
        Transform.Position = camera.ScreenToWorldPoint(new Vector3(screen.X + delta.X, screen.Y + delta.Y, screen.Z));
    }
}
