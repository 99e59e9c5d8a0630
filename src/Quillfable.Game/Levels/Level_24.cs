using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Cover the face with the cloth "布"; any other drop, and any tap, costs a heart.</summary>
public sealed class Level_24 : BaseLevel
{
    private const string ClothName = "布";

    public GameObject? face;

    public override void onDrag(GameObject obj, Finger finger)
    {
        var sprite = face?.GetComponent<SpriteRenderer>();
        if (obj.Name == ClothName && face is not null && IsDroppedOn(obj, sprite))
        {
            obj.Transform.Position = face.Transform.Position;
            AnswerCorrect();
        }
        else AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
