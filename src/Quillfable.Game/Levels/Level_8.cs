using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Light the fire by rubbing: more than five seconds of one touch, with on average at least four
/// fast frames (over 0.06 world units each, on the sticks) per second. Lifting early costs a heart.
/// </summary>
public sealed class Level_8 : BaseLevel
{
    private const float FingerDepth = 5f;
    // 0.06 units is 3.6 px a frame (about 216 px/s) at the default window: a mouse rubbing 80 px
    // strokes three times a second is past it for most of every stroke.
    private const float FastRubPerFrame = 0.06f;
    private const float RubSeconds = 5.0f;
    private const float HitsPerSecond = 4.0f;

    public GameObject? fire;

    private bool isFinished;
    private int hitCount;
    private float passTime;
    private Vector3 currentPos;
    private Vector3 lastPos;

    public void OnActStart(GameObject obj, Finger finger)
    {
        hitCount = 0;
        passTime = 0f;
        isFinished = false;
    }

    public void onFingerMove(GameObject obj, Finger finger)
    {
        if (isFinished) return;
        currentPos = finger.GetWorldPosition(FingerDepth, mainCamera);
        lastPos = finger.GetLastWorldPosition(FingerDepth, mainCamera);
        if (Vector3.Distance(currentPos, lastPos) > FastRubPerFrame
            && obj.GetComponent<SpriteRenderer>() is { } sprite && sprite.Bounds.Contains(currentPos))
        {
            hitCount++;
            ShowProgress(RubProgress.Of(passTime, hitCount, RubSeconds, HitsPerSecond), currentPos);
        }
        passTime += Time.DeltaTime;
        if (FrameTime.IsMoreThan(passTime, RubSeconds) && hitCount / passTime >= HitsPerSecond)
        {
            fire?.SetActive(true);
            isFinished = true;
            AnswerCorrect();
        }
    }

    /// <summary>Raised at every finger-up, including releases of touches that began on a button.</summary>
    public void OnActEnd(GameObject obj, Finger finger)
    {
        if (!isFinished && !finger.StartedOverGui) AnswerError(1);
    }

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onTap(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
