using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Find the piglet: knock on the door "门" five times and it opens; the pigs shown are decoys.</summary>
public sealed class Level_19 : BaseLevel
{
    private const int KnocksToOpen = 5;

    public Sprite? pig;

    private int tapCount;
    private bool isFinished;

    // Every press counts at finger-down, tap or not, as long as it lands inside the door.
    public void onActStart(GameObject obj, Finger finger)
    {
        if (obj.Name != "门" || isFinished) return;
        if (obj.GetComponent<Collider2D>() is not { } collider || !collider.Bounds.Contains(FingerWorld(finger))) return;
        tapCount++;
        MarkCounted(obj, tapCount);
        if (tapCount < KnocksToOpen) return;
        if (obj.GetComponent<SpriteRenderer>() is { } renderer) renderer.Sprite = pig;
        isFinished = true;
        AnswerCorrect();
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == "猪" || obj.Name == "猪字") AnswerError(1);
    }

    public override void onDrag(GameObject obj, Finger finger) => AnswerError(1);
}
