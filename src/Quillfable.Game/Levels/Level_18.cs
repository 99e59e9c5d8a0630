using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// The hole is only drawn: rubbing fast over the paper for more than a second (at least five fast
/// frames a second) rubs it out. Patching it with the tape costs a heart.
/// </summary>
public sealed class Level_18 : BaseLevel
{
    // About 216 px/s at the default window, within reach of a mouse rubbing back and forth.
    private const float FastStroke = 0.06f;
    private const float RubSeconds = 1.0f;
    private const float HitsPerSecond = 5.0f;

    public GameObject? hole;

    private bool isFinished;
    private int hitCount;
    private float passTime;
    private Vector3 currentPos;
    private Vector3 lastPos;
    private bool rubLogged;

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public void OnActStart(GameObject obj, Finger finger)
    {
        hitCount = 0;
        passTime = 0;
        isFinished = false;
        rubLogged = false;
    }

    public void onFingerMove(GameObject obj, Finger finger)
    {
        if (isFinished) return;
        currentPos = FingerWorld(finger);
        lastPos = FingerLastWorld(finger);
        if (Vector3.Distance(currentPos, lastPos) > FastStroke
            && obj.GetComponent<Collider2D>() is { } collider && collider.Bounds.Contains(currentPos))
        {
            hitCount++;
            ShowProgress(RubProgress.Of(passTime, hitCount, RubSeconds, HitsPerSecond), currentPos);
        }
        passTime += Time.DeltaTime;
        // Once per touch, not every frame of it.
        if (!rubLogged) Log.Write("..........onFingerMove");
        rubLogged = true;
        if (FrameTime.IsMoreThan(passTime, RubSeconds) && hitCount / passTime >= HitsPerSecond)
        {
            Log.Write("Level_18: rubbed out after " + passTime.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture) + " s, " + hitCount + " fast frames");
            hole?.SetActive(false);
            isFinished = true;
            AnswerCorrect();
        }
    }

    public void OnActEnd(GameObject obj, Finger finger) { }
}
