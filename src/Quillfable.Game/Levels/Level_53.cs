using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Feed the pig: the food dropped in the pig house is eaten and the pig follows it in; the level is
/// solved when the pig has gone in, two seconds after the drop. Any other drop costs a heart.
/// </summary>
public sealed class Level_53 : BaseLevel
{
    public const string FoodName = "猪食";
    private const float EatSeconds = 1f;
    private const float WalkSeconds = 1f;

    /// <summary>The drop target; the pig walks to its transform's local position.</summary>
    public BoxCollider2D? pigHouse;

    public Transform? pig;
    public Transform? pigFood;

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == FoodName && pigHouse is not null && pigHouse.Bounds.Contains(obj.Transform.Position))
        {
            // The food stays where it was dropped while it is eaten.
            pigFood?.TweenScale(Vector3.Zero, EatSeconds);
            var sequence = Tween.Sequence();
            if (pig is not null)
            {
                sequence.Insert(EatSeconds, pig.TweenScale(Vector3.Zero, WalkSeconds));
                sequence.Insert(EatSeconds, pig.TweenLocalMove(pigHouse.Transform.LocalPosition, WalkSeconds));
            }
            sequence.AppendCallback(AnswerCorrect);
            return;
        }
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
