using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Tap the correct answer: the words "correct answer" themselves are the answer.</summary>
public sealed class Level_2 : BaseLevel
{
    public const string RightName = "正确答案";

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == RightName) AnswerCorrect();
        else AnswerError(1);
    }

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
