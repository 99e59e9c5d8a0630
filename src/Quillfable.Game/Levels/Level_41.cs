using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Squeeze the milk: three two-finger pinches, each summing a pinch ratio above 8, change the picture
/// step by step and the third solves. A tap or a drag costs a heart and the object goes back.
/// </summary>
public sealed class Level_41 : BaseLevel
{
    private const float PinchThreshold = 8.0f;

    public SpriteRenderer? milk;
    public Sprite[] scaledMilks = [];

    private int currentPinchCount;

    protected override void Start()
    {
        base.Start();
        // The base turns multi-touch off; a pinch needs the second finger.
        Touch.MultiTouchEnabled = true;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) { }

    public void OnPinchGestureStart(GameObject obj, Finger finger) { }

    public void OnPinchGestureFinished(GameObject obj, Finger finger, float pinchRatio)
    {
        if (pinchRatio <= PinchThreshold) return;
        int n = currentPinchCount;
        currentPinchCount++;
        if (n > 2) return;
        if (milk is not null && n < scaledMilks.Length) milk.Sprite = scaledMilks[n];
        if (milk is not null) MarkCounted(milk.GameObject, n + 1);
        if (n == 2) AnswerCorrect();
    }
}
