using Quillfable.Game.Gestures;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// The stone is too heavy to drag. Keep the girl beside it for more than three seconds and she picks it
/// up; dropped with the stone inside the jar's mouth, it saves the child. Any other drop, and a tap,
/// costs a heart; a drop with the stone elsewhere also puts the stone back. While she carries it the
/// stone hangs under the finger, so the point the player aims with is the point the drop judges.
/// </summary>
public sealed class Level_60 : BaseLevel
{
    public const string FlowerName = "小花";
    private const float ReachDistance = 0.8f;
    private const float CatchSeconds = 3.0f;
    private static readonly Vector3 CarriedLocalPosition = new(-1f, 0f, 0f);
    // Carried, the stone is drawn over the girl: it is the thing under the finger.
    private const int CarriedSortingOrder = 4;

    public GameObject? xiaoHua;
    public GameObject? shiTou;
    public GameObject? xiaoRenBeiYang;
    public GameObject? xiaoRenDeJiu;
    public GameObject? shiTouZaiShuili;

    /// <summary>The drop target of the stone.</summary>
    public Collider2D? ganKou;
    // The jar itself: a stone let go anywhere over it (not only in its mouth) goes in.
    public Collider2D? shuiGang;

    private float catchTime;
    private bool hasCatched;
    private Vector3 shiTouPos;
    private int restingSortingOrder;

    protected override void Start()
    {
        base.Start();
        if (shiTou is not null) shiTouPos = shiTou.Transform.Position;
    }

    protected override void Update()
    {
        if (hasCatched || xiaoHua is null || shiTou is null) return;
        // On her way back after a costly drop she is not beside anything yet: the time gathered waits.
        if (xiaoHua.GetComponent<Drag>() is { IsSlidingBack: true }) return;
        if (Vector3.Distance(xiaoHua.Transform.Position, shiTou.Transform.Position) < ReachDistance)
        {
            // Not cleared on pick-up: after a failed drop a girl still beside the stone takes it at once.
            catchTime += Time.DeltaTime;
            ShowProgress(catchTime / CatchSeconds, xiaoHua.Transform.Position);
            if (FrameTime.IsMoreThan(catchTime, CatchSeconds))
            {
                hasCatched = true;
                shiTou.Transform.SetParent(xiaoHua.Transform, worldPositionStays: true);
                shiTou.Transform.LocalPosition = CarriedLocalPosition;
                if (shiTou.GetComponent<SpriteRenderer>() is { } carried)
                {
                    restingSortingOrder = carried.SortingOrder;
                    carried.SortingOrder = CarriedSortingOrder;
                }
                if (xiaoHua.GetComponent<Drag>() is { IsCarried: true } && Touch.Fingers.Count == 1) HangUnder(FingerWorld(Touch.Fingers[0]));
            }
        }
        else catchTime = 0f;
    }

    /// <summary>Bound to the girl's drag start: a stone she holds moves under the finger that carries her.</summary>
    public void OnCarryStart(GameObject obj, Finger finger)
    {
        // Reported before she moves: the point the finger went down on is the grip she is carried by.
        if (hasCatched && obj == xiaoHua) HangUnder(FingerStartWorld(finger));
    }

    private void HangUnder(Vector3 at)
    {
        if (shiTou is null) return;
        var stone = shiTou.Transform;
        stone.Position = new Vector3(at.X, at.Y, stone.Position.Z);
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name != FlowerName || !hasCatched || shiTou is null)
        {
            SlideBack(obj);
            AnswerError(1);
            return;
        }
        if (IsDroppedOn(shiTou, ganKou) || IsDroppedOn(shiTou, shuiGang))
        {
            shiTou.SetActive(false);
            shiTouZaiShuili?.SetActive(true);
            xiaoRenDeJiu?.SetActive(true);
            xiaoRenBeiYang?.SetActive(false);
            SlideBack(obj);
            AnswerCorrect();
            return;
        }
        AnswerError(1);
        shiTou.Transform.SetParent(Transform, worldPositionStays: true);
        shiTou.Transform.Position = shiTouPos;
        if (shiTou.GetComponent<SpriteRenderer>() is { } resting) resting.SortingOrder = restingSortingOrder;
        SlideBack(obj);
        hasCatched = false;
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
