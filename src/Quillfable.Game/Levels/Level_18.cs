using Quillfable.Game.Game;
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

    private Vector3 firstPos;
    private bool isFinished;
    private int hitCount;
    private float passTime;
    private Vector3 currentPos;
    private Vector3 lastPos;

    public void OnDragStart(GameObject obj, Finger finger)
    {
        if (obj.GetComponent<Collider2D>() is { } collider && collider.Bounds.Contains(finger.GetWorldPosition(5f, mainCamera)))
            firstPos = obj.Transform.LocalPosition;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        obj.Transform.LocalPosition = firstPos;
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public void OnActStart(GameObject obj, Finger finger)
    {
        hitCount = 0;
        passTime = 0;
        isFinished = false;
    }

    public void onFingerMove(GameObject obj, Finger finger)
    {
        if (isFinished) return;
        currentPos = finger.GetWorldPosition(5f, mainCamera);
        lastPos = finger.GetLastWorldPosition(5f, mainCamera);
        if (Vector3.Distance(currentPos, lastPos) > FastStroke
            && obj.GetComponent<Collider2D>() is { } collider && collider.Bounds.Contains(currentPos))
        {
            hitCount++;
            ShowProgress(RubProgress.Of(passTime, hitCount, RubSeconds, HitsPerSecond), currentPos);
        }
        passTime += Time.DeltaTime;
        Log.Write("..........onFingerMove");
        if (FrameTime.IsMoreThan(passTime, RubSeconds) && hitCount / passTime >= HitsPerSecond)
        {
            hole?.SetActive(false);
            isFinished = true;
            AnswerCorrect();
        }
    }

    public override void onSwipe(GameObject obj, Finger finger) { }

    public void OnActEnd(GameObject obj, Finger finger) { }
}
