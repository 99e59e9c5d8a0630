using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Hold the first finger on the toy for three seconds and it lies down; a tap costs a heart.</summary>
public sealed class Level_55 : BaseLevel
{
    private const float HoldSeconds = 3.0f;

    /// <summary>Shown when solved.</summary>
    public GameObject? down;

    /// <summary>Hidden when solved.</summary>
    public GameObject? up;

    private float passedTime;
    private bool isFinished;

    /// <summary>Raised for every accepted finger-down; a fresh single touch starts the time anew.</summary>
    public void OnActStart(GameObject obj, Finger finger)
    {
        if (Touch.Fingers.Count == 1) passedTime = 0f;
    }

    public void OnHoldOn(GameObject obj, Finger finger)
    {
        if (isFinished || finger.Index != 0) return;
        passedTime += Time.DeltaTime;
        ShowProgress(passedTime / HoldSeconds, finger);
        if (FrameTime.IsAtLeast(passedTime, HoldSeconds))
        {
            isFinished = true;
            down?.SetActive(true);
            up?.SetActive(false);
            AnswerCorrect();
        }
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
