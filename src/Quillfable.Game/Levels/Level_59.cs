using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Knock on the bowl three times and the puppy gets up for its bone. A tap on anything else costs a
/// heart (the bowl's count stays); any drag costs one and the object goes back.
/// </summary>
public sealed class Level_59 : BaseLevel
{
    public const string BowlName = "碗";
    private const int KnocksNeeded = 3;

    public GameObject? guTouWang;
    public GameObject? zhanGou;
    public GameObject? wang;
    public GameObject? paGou;

    private int tapCount;

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name != BowlName)
        {
            AnswerError(1);
            return;
        }
        tapCount++;
        MarkCounted(obj, tapCount);
        if (tapCount != KnocksNeeded) return;
        wang?.SetActive(false);
        paGou?.SetActive(false);
        guTouWang?.SetActive(true);
        zhanGou?.SetActive(true);
        AnswerCorrect();
    }
}
