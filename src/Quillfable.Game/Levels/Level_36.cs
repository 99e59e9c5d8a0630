using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Put "me" into the box: the character "我" dropped inside the box's sprite; any other drop costs a heart.</summary>
public sealed class Level_36 : BaseLevel
{
    public Transform? box;

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == "我字" && IsDroppedOn(obj, box?.GetComponent<SpriteRenderer>()))
        {
            Destroy(obj);
            AnswerCorrect();
            return;
        }
        AnswerError(1);
    }
}
