using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Feed the fish "鱼" to the mouth; a fish dropped elsewhere just lies there.</summary>
public sealed class Level_23 : BaseLevel
{
    private const string FishName = "鱼";

    public GameObject? mouth;

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name != FishName) return;
        if (IsDroppedOn(obj, mouth?.GetComponent<Collider2D>()))
        {
            Destroy(obj);
            AnswerCorrect();
        }
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
