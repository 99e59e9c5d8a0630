using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Put "me" into the box: the character "我" dropped inside the box's sprite; any other drop costs a heart.</summary>
public sealed class Level_36 : BaseLevel
{
    public Transform? box;

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == "我字" && box?.GetComponent<SpriteRenderer>() is { } sprite
            && sprite.Bounds.Contains(obj.Transform.Position))
        {
            Destroy(obj);
            AnswerCorrect();
            return;
        }
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
