using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Cover <see cref="needRemoveObj"/> or the middle of <see cref="face"/> with the fan. Rubbing fast over the finger-move object is the
/// tempting wrong answer: it costs a heart when the finger lifts.
/// </summary>
public sealed class Level_6 : BaseLevel
{
    public const string FanName = "风扇";
    private const float FastRubPerFrame = 0.8f;

    public GameObject? needRemoveObj;
    public GameObject? face;

    private bool hasMoved;
    private Vector3 currentPos;
    private Vector3 lastPos;

    public override void onDrag(GameObject obj, Finger finger)
    {
        var fan = obj.GetComponent<SpriteRenderer>();
        if (obj.Name == FanName && needRemoveObj != null && fan is not null
            && (fan.Bounds.Contains(needRemoveObj.Transform.Position) || CoversMiddleOf(fan, face)))
        {
            Destroy(needRemoveObj);
            AnswerCorrect();
            return;
        }
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) => AnswerError(1);

    public void OnActStart(GameObject obj, Finger finger) => hasMoved = false;

    public void onFingerMove(GameObject obj, Finger finger)
    {
        currentPos = FingerWorld(finger);
        lastPos = FingerLastWorld(finger);
        if (Vector3.Distance(currentPos, lastPos) > FastRubPerFrame && Contains(obj, currentPos)) hasMoved = true;
    }

    public void OnActEnd(GameObject obj, Finger finger)
    {
        if (hasMoved) AnswerError(1);
    }

    // The hint says "onto his face": a fan held over the face's middle is aimed at it.
    private static bool CoversMiddleOf(SpriteRenderer fan, GameObject? target) =>
        target?.GetComponent<SpriteRenderer>() is { } sprite && fan.Bounds.Contains(sprite.Bounds.Center);

    private static bool Contains(GameObject obj, Vector3 point) =>
        obj.GetComponent<SpriteRenderer>() is { } sprite && sprite.Bounds.Contains(point);
}
