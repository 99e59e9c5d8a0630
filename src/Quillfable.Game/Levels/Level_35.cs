using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Tap the capital "A": only the object named "A" solves it, every other tap costs a heart.</summary>
public sealed class Level_35 : BaseLevel
{
    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == "A") AnswerCorrect();
        else AnswerError(1);
    }
}
