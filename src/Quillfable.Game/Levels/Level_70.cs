using Quillfable.Game.Geometry;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// The mole hides under a mound: rub more than 70 % of it away, then drop the hammer on the mole. Any
/// other drop costs a heart and the object goes back; a tap costs one.
/// </summary>
public sealed class Level_70 : BaseLevel
{
    public const string HammerName = "捶子";
    private const float NeededProgress = 0.7f;

    public Collider2D? diShu;
    public Sprite? diShuBeiDaLe;
    public Collider2D? chuiZi;

    private float diDongProgress;

    /// <summary>The Wipe act reports at every finger-up; only the latest share counts.</summary>
    public void OnWipeFinished(GameObject obj, Finger finger, float progress) => diDongProgress = progress;

    /// <summary>While the mound is rubbed: how far it is towards enough rubbed away (1 is enough).</summary>
    public void OnWipeProgress(GameObject obj, Finger finger, float progress) => ShowProgress(progress / NeededProgress, finger);

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == HammerName && chuiZi is not null && diShu is not null
            && MyUtils.isTwoCollider2DTouching(chuiZi, diShu) && diDongProgress > NeededProgress)
        {
            if (diShu.GetComponent<SpriteRenderer>() is { } mole) mole.Sprite = diShuBeiDaLe;
            AnswerCorrect();
            return;
        }
        AnswerError(1);
        SlideBack(obj);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
