using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Keep the watering can's spray on the muddy rabbit for more than three seconds without a break and
/// it comes out clean; the can must stay in the finger until then. Dropping it earlier, or dropping
/// anything else, sends it back and costs a heart; so does a tap. Once the rabbit has changed, a drop
/// of the can costs nothing.
/// </summary>
public sealed class Level_65 : BaseLevel
{
    public const string CanName = "洒水壶";
    public const string RabbitName = "兔子2";
    private const float NeededSeconds = 3.0f;
    private const int OverlapBufferSize = 8;

    public Collider2D? shuiHua;
    public Collider2D? tuZi2;
    public Sprite? tuZiHongSe;

    private readonly Collider2D?[] overlaps = new Collider2D?[OverlapBufferSize];
    private float waterTime;
    private bool hasChangedColor;

    protected override void Update()
    {
        if (hasChangedColor || shuiHua is null) return;
        Array.Clear(overlaps);
        int count = Physics2D.OverlapCollider(shuiHua, overlaps);
        for (int i = 0; i < count; i++)
        {
            if (overlaps[i]?.GameObject.Name != RabbitName) continue;
            waterTime += Time.DeltaTime;
            ShowProgress(waterTime / NeededSeconds, overlaps[i]!.Transform.Position);
            if (FrameTime.IsMoreThan(waterTime, NeededSeconds))
            {
                if (tuZi2?.GetComponent<SpriteRenderer>() is { } rabbit) rabbit.Sprite = tuZiHongSe;
                hasChangedColor = true;
                AnswerCorrect();
            }
            return;
        }
        waterTime = 0f;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == CanName && hasChangedColor) return;
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
