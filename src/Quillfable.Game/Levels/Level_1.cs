using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Turn the card over: only a swipe does it; a tap or a drag costs a heart and the card goes back.</summary>
public sealed class Level_1 : BaseLevel
{
    private Vector3 firstPos;

    /// <summary>Raised for every finger-down, on the card or not, so the position is tested here.</summary>
    public void OnActStart(GameObject obj, Finger finger)
    {
        var box = obj.GetComponent<BoxCollider2D>();
        if (box is not null && box.Bounds.Contains(FingerWorld(finger)))
            firstPos = obj.Transform.Position;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        // A quick drag is also a swipe, which onSwipe has already judged on this release: charging it
        // again would take a heart for the winning move (and end the level with the last heart).
        if (!finger.Swipe) AnswerError(1);
        obj.Transform.Position = firstPos;
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger)
    {
        obj.Transform.EulerAngles = new Vector3(180f, 0f, 0f);
        AnswerCorrect();
    }
}
