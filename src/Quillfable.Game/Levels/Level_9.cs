using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Tap the object named "c" (the one that is not a Chinese character); anything else costs a heart.</summary>
public sealed class Level_9 : BaseLevel
{
    public const string RightName = "c";

    public override void onTap(GameObject obj, Finger finger)
    {
        // Exact and case-sensitive: a capital C is wrong.
        if (obj.Name == RightName) AnswerCorrect();
        else AnswerError(1);
    }

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
