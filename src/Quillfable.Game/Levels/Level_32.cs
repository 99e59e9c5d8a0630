using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Tap the circles from the biggest to the smallest: the snowman's body, its head, the character
/// "圆" of the question, then the hat. A wrong tap costs a heart and starts the order again.
/// </summary>
public sealed class Level_32 : BaseLevel
{
    public enum CircleType
    {
        body = 0,
        head = 1,
        charactor = 2,
        hat = 3,
    }

    private CircleType nextType = CircleType.body;

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == expectedName(nextType))
        {
            MarkCounted(obj, (int)nextType + 1);
            if (nextType == CircleType.hat) AnswerCorrect();
            else nextType++;
            return;
        }
        nextType = CircleType.body;
        ClearMarks();
        AnswerError(1);
    }

    public override void onDrag(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) { }

    private static string expectedName(CircleType type) => type switch
    {
        CircleType.body => "身体",
        CircleType.head => "头",
        CircleType.charactor => "圆字",
        _ => "帽子",
    };
}
