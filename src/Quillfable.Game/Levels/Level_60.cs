using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// The stone is too heavy to drag. Keep the girl beside it for more than three seconds and she picks it
/// up; dropped with the stone inside the jar's mouth, it saves the child. Any other drop, and a tap,
/// costs a heart; a drop with the stone elsewhere also puts the stone back.
/// </summary>
public sealed class Level_60 : BaseLevel
{
    public const string FlowerName = "小花";
    private const float FingerDepth = 5f;
    private const float ReachDistance = 0.8f;
    private const float CatchSeconds = 3.0f;
    // Sums of 1/60 s frames drift by a few ulps; the threshold means "more than 180 frames".
    private const float FrameSlack = 1e-4f;
    private static readonly Vector3 CarriedLocalPosition = new(-1f, 0f, 0f);

    public GameObject? xiaoHua;
    public GameObject? shiTou;
    public GameObject? xiaoRenBeiYang;
    public GameObject? xiaoRenDeJiu;
    public GameObject? shiTouZaiShuili;

    /// <summary>The drop target of the stone.</summary>
    public Collider2D? ganKou;

    private float catchTime;
    private bool hasCatched;
    private Vector3 shiTouPos;
    private Vector3 firstPos;

    protected override void Start()
    {
        base.Start();
        if (shiTou is not null) shiTouPos = shiTou.Transform.Position;
    }

    protected override void Update()
    {
        if (hasCatched || xiaoHua is null || shiTou is null) return;
        if (Vector3.Distance(xiaoHua.Transform.Position, shiTou.Transform.Position) < ReachDistance)
        {
            // Not cleared on pick-up: after a failed drop a girl still beside the stone takes it at once.
            catchTime += Time.DeltaTime;
            ShowProgress(catchTime / CatchSeconds, xiaoHua.Transform.Position);
            if (catchTime > CatchSeconds + FrameSlack)
            {
                hasCatched = true;
                shiTou.Transform.SetParent(xiaoHua.Transform, worldPositionStays: true);
                shiTou.Transform.LocalPosition = CarriedLocalPosition;
            }
        }
        else catchTime = 0f;
    }

    /// <summary>Raised for every accepted finger-down, on the object or not, so the position is tested here.</summary>
    public void OnActStart(GameObject obj, Finger finger)
    {
        if (FingerHit.OnCollider(obj, finger, FingerDepth, mainCamera)) firstPos = obj.Transform.Position;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name != FlowerName || !hasCatched || shiTou is null)
        {
            obj.Transform.Position = firstPos;
            AnswerError(1);
            return;
        }
        if (ganKou is not null && ganKou.Bounds.Contains(shiTou.Transform.Position))
        {
            shiTou.SetActive(false);
            shiTouZaiShuili?.SetActive(true);
            xiaoRenDeJiu?.SetActive(true);
            xiaoRenBeiYang?.SetActive(false);
            obj.Transform.Position = firstPos;
            AnswerCorrect();
            return;
        }
        AnswerError(1);
        shiTou.Transform.SetParent(Transform, worldPositionStays: true);
        shiTou.Transform.Position = shiTouPos;
        obj.Transform.Position = firstPos;
        hasCatched = false;
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
