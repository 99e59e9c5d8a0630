using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Make the square round: keep the first finger on it for five seconds of frame time.</summary>
public sealed class Level_17 : BaseLevel
{
    private const float HoldSeconds = 5.0f;

    public Sprite? circle;

    private float passedTime;
    private bool isFinished;

    // Only a fresh single-finger touch starts the count again; lifting the finger does not.
    public void OnActStart(GameObject obj, Finger finger)
    {
        if (Touch.Fingers.Count == 1) passedTime = 0;
    }

    public void OnHoldOn(GameObject obj, Finger finger)
    {
        if (isFinished || finger.Index != 0) return;
        passedTime += Time.DeltaTime;
        ShowProgress(passedTime / HoldSeconds, finger);
        if (!FrameTime.IsAtLeast(passedTime, HoldSeconds)) return;
        isFinished = true;
        if (obj.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = circle;
        AnswerCorrect();
    }

    public override void onDrag(GameObject obj, Finger finger) => AnswerError(1);

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
