using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Hold one finger down for five seconds; a drag or a tap costs a heart.</summary>
public sealed class Level_22 : BaseLevel
{
    private const float HoldSeconds = 5.0f;

    public GameObject? number;

    private float passedTime;

    /// <summary>Every accepted finger-down, on the held object or not: a fresh touch restarts the count.</summary>
    public void OnActStart(GameObject obj, Finger finger)
    {
        if (Touch.Fingers.Count == 1) passedTime = 0;
    }

    public void OnHoldOn(GameObject obj, Finger finger)
    {
        if (finger.Index != 0) return;
        passedTime += Time.DeltaTime;
        ShowProgress(passedTime / HoldSeconds, finger);
        if (FrameTime.IsAtLeast(passedTime, HoldSeconds))
        {
            number?.SetActive(true);
            AnswerCorrect();
        }
    }

    public override void onDrag(GameObject obj, Finger finger) => AnswerError(1);

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) { }
}
