using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Hold the button down for more than three seconds and the paper comes out. Sliding off the
/// button starts the count again; lifting the finger keeps it for the next hold. A tap costs a heart.
/// </summary>
public sealed class Level_40 : BaseLevel
{
    private const float FingerDepth = 5f;
    private const float HoldSeconds = 3.0f;
    private const float PaperOutY = -3.17f;
    private const float PaperSeconds = 0.8f;

    public Transform? paper;

    private bool isHolding;
    private float holdTime;

    public void OnHoldStart(GameObject obj, Finger finger)
    {
        if (isUnderFinger(obj, finger)) isHolding = true;
    }

    public void OnHold(GameObject obj, Finger finger)
    {
        if (!isHolding) return;
        if (isUnderFinger(obj, finger))
        {
            holdTime += Time.DeltaTime;
            ShowProgress(holdTime / HoldSeconds, finger);
            if (FrameTime.IsMoreThan(holdTime, HoldSeconds))
            {
                // Repeats on every later frame of the hold; the flow controller keeps only the first report.
                paper?.TweenMoveY(PaperOutY, PaperSeconds);
                AnswerCorrect();
            }
        }
        else
        {
            isHolding = false;
            holdTime = 0f;
        }
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }

    private bool isUnderFinger(GameObject obj, Finger finger) =>
        obj.GetComponent<SpriteRenderer>() is { } sprite && sprite.Bounds.Contains(finger.GetWorldPosition(FingerDepth, mainCamera));
}
