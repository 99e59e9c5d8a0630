namespace Quillfable.Game.Game;

/// <summary>
/// Numbers the touches: a touch runs from the first finger down to the last finger up, however many
/// fingers join it. The level listens before its objects' gestures (it is enabled first), so a verdict
/// raised in any finger notification already sees the touch it belongs to.
/// </summary>
public sealed class TouchLedger
{
    private readonly Action<Finger> down, up;
    private int liveFingers;

    public TouchLedger()
    {
        down = OnDown;
        up = OnUp;
    }

    /// <summary>Counts from 1; 0 before the first touch.</summary>
    public int Touch { get; private set; }

    /// <summary>The current touch began on a user-interface element.</summary>
    public bool StartedOverGui { get; private set; }

    private int endedFrame = -1;

    public void Attach()
    {
        Engine.Input.Touch.FingerDown += down;
        Engine.Input.Touch.FingerUp += up;
    }

    public void Detach()
    {
        Engine.Input.Touch.FingerDown -= down;
        Engine.Input.Touch.FingerUp -= up;
        liveFingers = 0;
    }

    /// <summary>True while a touch is live, or in the frame its last finger was lifted.</summary>
    public bool IsTouching => liveFingers > 0 || endedFrame == Runtime.Current.Clock.FrameCount;

    private void OnDown(Finger finger)
    {
        if (liveFingers == 0)
        {
            Touch++;
            StartedOverGui = finger.StartedOverGui;
        }
        liveFingers++;
    }

    private void OnUp(Finger finger)
    {
        if (liveFingers == 0) return;
        liveFingers--;
        if (liveFingers == 0) endedFrame = Runtime.Current.Clock.FrameCount;
    }
}
