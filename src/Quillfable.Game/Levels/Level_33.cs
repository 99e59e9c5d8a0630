using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Knock the egg against the stone: the moved object slides along its own X axis with the finger,
/// and the egg breaks once it is nearer than 1.4 to the stone. A tap costs a heart.
/// </summary>
public sealed class Level_33 : BaseLevel
{
    private const float FingerDeltaDepth = 1f;
    private const float BreakDistance = 1.4f;

    public Transform? egg;
    public Transform? stone;
    public Sprite? eggBroke;

    public void OnFingerMoveStart(GameObject obj, Finger finger) { }

    public void OnFingerMove(GameObject obj, Finger finger)
    {
        var delta = finger.GetWorldDelta(FingerDeltaDepth, mainCamera);
        obj.Transform.Translate(delta.X, 0f, 0f, Space.Self);
        if (egg is null || stone is null) return;
        // Later moves repeat the report; the flow controller ignores all but the first.
        if (MathF.Abs(egg.Position.X - stone.Position.X) < BreakDistance)
        {
            if (egg.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = eggBroke;
            AnswerCorrect();
        }
    }

    public void OnFingerMoveEnd(GameObject obj, Finger finger) { }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
