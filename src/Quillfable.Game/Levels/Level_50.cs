using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// The missing tile is the question mark: drag "问号" into the gap and the three of circles shows.
/// Dragging any other tile sends it back for a heart; a tap costs a heart. The question mark dropped
/// anywhere else stays there at no cost.
/// </summary>
public sealed class Level_50 : BaseLevel
{
    public const string QuestionMarkName = "问号";

    // Where the question mark stands in the layout of the longer, non-Chinese question.
    private static readonly Vector3 OtherLanguagePosition = new(2.16f, 2.63f, 0f);

    public Transform? questionMark;
    public GameObject? sanbin;
    public Collider2D? sanbinPos;

    protected override void Start()
    {
        base.Start();
        if (questionMark is not null && Runtime.Current.Localization.CurrentLanguage != GameConstans.language_cn)
            questionMark.Position = OtherLanguagePosition;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == QuestionMarkName)
        {
            if (sanbinPos is not null && sanbinPos.Bounds.Contains(obj.Transform.Position))
            {
                Destroy(obj);
                sanbin?.SetActive(true);
                AnswerCorrect();
            }
            return;
        }
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) { }
}
