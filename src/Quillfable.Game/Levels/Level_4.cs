using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Put the correct roof on the house: dropped near its place it snaps in; any other drop costs a heart.</summary>
public sealed class Level_4 : BaseLevel
{
    public const string RightName = "正确屋顶";
    private const float SnapDistance = 0.5f;

    private Vector2 rightPos = new(-2.512f, 1.42f);

    public override void onDrag(GameObject obj, Finger finger)
    {
        var position = obj.Transform.Position;
        if (obj.Name == RightName && Vector2.Distance(new Vector2(position.X, position.Y), rightPos) < SnapDistance)
        {
            obj.Transform.Position = new Vector3(rightPos, position.Z);
            AnswerCorrect();
            return;
        }
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) => AnswerError(1);
}
