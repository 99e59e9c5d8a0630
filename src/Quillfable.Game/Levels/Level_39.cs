using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Give the bee the flower: "Flower" dropped with the finger on the bee sits down by it, the bee
/// sips through its straw and the boy cheers up. The flower dropped elsewhere costs nothing; any
/// other drop or a tap costs a heart.
/// </summary>
public sealed class Level_39 : BaseLevel
{
    public Sprite? happyBoy;
    public SpriteRenderer? boy;
    public GameObject? straw;
    public SpriteRenderer? bee;
    public Transform? flowerPos;

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name != "Flower")
        {
            AnswerError(1);
            return;
        }
        if (bee is null || !bee.Bounds.Contains(FingerWorld(finger))) return;
        if (flowerPos is not null) obj.Transform.Position = flowerPos.Position;
        straw?.SetActive(true);
        if (boy is not null) boy.Sprite = happyBoy;
        AnswerCorrect();
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
