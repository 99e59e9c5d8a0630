using Quillfable.Game.Game;
using Quillfable.Game.Util;

namespace Quillfable.Game.Levels;

/// <summary>
/// The missing tile is the question mark: drag "问号" into the gap and the three of circles shows.
/// Dragging any other tile sends it back for a heart; a tap costs a heart. The question mark dropped
/// anywhere else stays there at no cost.
/// </summary>
public sealed class Level_50 : BaseLevel
{
    public const string QuestionMarkName = "问号";

    // Gap between the end of a longer, non-Chinese question and the question mark that ends it.
    private const float MarkGap = 0.1f;
    // The share of a Latin line's ink below its baseline.
    private const float DescenderShare = 0.2f;

    public Transform? questionMark;

    /// <summary>The question line the mark ends.</summary>
    public SpriteRenderer? questionText;
    public GameObject? sanbin;
    public Collider2D? sanbinPos;

    protected override void Start()
    {
        base.Start();
        if (questionMark is not null && questionText is not null)
            questionMark.Position = EndOfQuestion(questionMark, questionText, Runtime.Current.Localization.CurrentLanguage != GameConstans.language_cn);
    }

    // The mark stands on the line: its ink bottom on the line's baseline, found from the line's ink.
    private static Vector3 EndOfQuestion(Transform mark, SpriteRenderer question, bool latin)
    {
        var line = question.Bounds;
        if (mark.GetComponent<SpriteRenderer>() is not { } sprite) return new Vector3(line.Max.X + MarkGap, line.Center.Y, mark.Position.Z);
        var (lineBottom, lineTop) = InkBounds.Vertical(question);
        // Latin ink reaches below the baseline ("g", "y"); Han sits on it.
        float baseline = latin ? lineBottom + DescenderShare * (lineTop - lineBottom) : lineBottom;
        var (markBottom, _) = InkBounds.Vertical(sprite);
        float y = mark.Position.Y + baseline - markBottom;
        return new Vector3(line.Max.X + MarkGap + sprite.Bounds.Extents.X, y, mark.Position.Z);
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
