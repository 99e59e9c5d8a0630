using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Feed the milk: dropped near its spot the milk is used up; any other drop or a tap costs a heart.</summary>
public sealed class Level_7 : BaseLevel
{
    public const string RightName = "牛奶";
    private const float DropDistance = 0.5f;
    private static readonly Vector2 MilkSpot = new(-2.09f, -3.48f);

    public override void onDrag(GameObject obj, Finger finger)
    {
        var position = obj.Transform.Position;
        if (obj.Name == RightName && Vector2.Distance(new Vector2(position.X, position.Y), MilkSpot) < DropDistance)
        {
            Destroy(obj);
            AnswerCorrect();
            return;
        }
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
