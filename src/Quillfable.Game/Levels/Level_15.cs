using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Colour the sun: the words "红彤彤" dropped in the middle of their parent (the sun) do it.</summary>
public sealed class Level_15 : BaseLevel
{
    private const float HalfWidth = 0.3f;
    private const float HalfHeight = 0.6f;

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name != "红彤彤")
        {
            AnswerError(1);
            return;
        }
        // Off the middle it simply stays where it was dropped.
        var local = obj.Transform.LocalPosition;
        if (MathF.Abs(local.X) < HalfWidth && MathF.Abs(local.Y) < HalfHeight) AnswerCorrect();
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
