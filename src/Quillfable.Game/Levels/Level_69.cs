/*
 * Runs a two-phase puzzle from per-frame collider overlaps, with needCountTime as the phase
 * switch. While it is true, Update adds up the sun's contact with the tree and treats the rabbit's
 * contact as a mistake; once it turns false, the same rabbit contact starts the orange's fall,
 * whose end callback reports the win. Taps only move the rabbit, so a hop has its effect through
 * the overlap check of a later frame. Both checks share one overlap buffer, so each must finish
 * reading it before the other queries.
 */
using Quillfable.Game.Feedback;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Hold the sun over the tree for more than three seconds and the oranges ripen; then hop the rabbit
/// into the tree and a ripe orange falls for the baby. Before the oranges ripen every frame of contact
/// between rabbit and tree costs a heart and pushes the rabbit back, and dropping the sun costs one.
/// Any drop puts the object back; a tap on anything but the rabbit costs a heart.
/// </summary>
public sealed class Level_69 : BaseLevel
{
    public const string SunName = "太阳";
    public const string RabbitName = "兔子";
    public const string TreeName = "树";
    private const float NeededSeconds = 3.0f;
    private const int OverlapBufferSize = 8;
    private const float HopDistance = 0.5f;
    private const float HopSeconds = 0.3f;
    private const float PushBack = 1.5f;
    private const float PushSeconds = 0.1f;
    private const float OrangeGroundY = -4.83f;
    private const float OrangeFallSeconds = 0.25f;
    private const int HoppingState = 1;
    private const int RestingState = 0;

    public Animator? tuZi;
    public Collider2D? tuZiCollider;
    public Collider2D? taiYang;
    public SpriteRenderer?[] juZiArray = [];
    public Sprite? shuJuZi;
    public Transform? diaoLoJuZi;
    public SpriteRenderer? baobao;
    public Sprite? baobaoXiao;

    private readonly Collider2D?[] overlaps = new Collider2D?[OverlapBufferSize];
    private Sequence? tuZiSe;
    private bool hasFinished;
    private float sunTime;
    /// <summary>
    /// True until the oranges are ripe and never set back, so ripeness outlasts the sun leaving the
    /// tree.
    /// </summary>
    private bool needCountTime = true;
    private int hops;

    protected override void Update()
    {
        if (hasFinished) return;
        warmOranges();
        bumpTree();
    }

    private void warmOranges()
    {
        if (taiYang is null) return;
        int count = overlap(taiYang);
        if (!needCountTime) return;
        for (int i = 0; i < count; i++)
        {
            if (overlaps[i]?.GameObject.Name != TreeName) continue;
            sunTime += Time.DeltaTime;
            ShowProgress(sunTime / NeededSeconds, taiYang.Transform.Position);
            if (FrameTime.IsMoreThan(sunTime, NeededSeconds))
            {
                needCountTime = false;
                foreach (var orange in juZiArray)
                    if (orange is not null) orange.Sprite = shuJuZi;
            }
            return;
        }
        // Reached only when no overlap is the tree, so a single frame without contact discards the
        // time gathered: 2.9 seconds and a gap start again from zero.
        sunTime = 0f;
    }

    private void bumpTree()
    {
        if (tuZiCollider is null) return;
        int count = overlap(tuZiCollider);
        for (int i = 0; i < count; i++)
        {
            if (overlaps[i]?.GameObject.Name != TreeName) continue;
            if (needCountTime)
            {
                // The running hop is ended first, so that it does not drive X to the left while
                // the push drives it to the right. One push of 1.5 undoes three full hops of 0.5.
                if (tuZiSe is not null && tuZiSe.IsPlaying) tuZiSe.Kill(complete: true);
                tuZi?.SetInteger("state", RestingState);
                var rabbit = tuZiCollider.Transform;
                rabbit.TweenMoveX(rabbit.Position.X + PushBack, PushSeconds).SetEase(Ease.Linear);
                hops = 0;
                ClearMarks();
                AnswerError(1, tuZiCollider.GameObject);
            }
            else
            {
                // The bump shakes the tree (drawn only) as the orange comes down.
                if (overlaps[i]!.GameObject.GetComponent<DrawWiggle>() is { } shake) shake.Enabled = true;
                dropOrange();
            }
        }
    }

    private void dropOrange()
    {
        if (diaoLoJuZi is null) return;
        var fall = Tween.Sequence();
        fall.Append(diaoLoJuZi.TweenMoveY(OrangeGroundY, OrangeFallSeconds));
        fall.AppendCallback(() =>
        {
            if (baobao is not null) baobao.Sprite = baobaoXiao;
            // Set when the fall has ended, not when it starts; from then on Update does nothing.
            hasFinished = true;
            AnswerCorrect();
        });
    }

    private int overlap(Collider2D collider)
    {
        // Entries left from the other collider's query are wiped, so the buffer holds this query's
        // results alone, eight at most.
        Array.Clear(overlaps);
        return Physics2D.OverlapCollider(collider, overlaps);
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        // Once the oranges are ripe, dropping the sun is free, but it still slides back.
        if (obj.Name != SunName || needCountTime) AnswerError(1);
        SlideBack(obj);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name != RabbitName)
        {
            AnswerError(1);
            return;
        }
        if (tuZi is null) return;
        var rabbit = tuZi.Transform;
        // Read before the running hop is ended, so a tap in mid-hop counts from where the rabbit
        // is now: at 1.75 on the way from 2 to 1.5, the next target is 1.25.
        float x = rabbit.Position.X;
        if (tuZiSe is not null && tuZiSe.IsPlaying) tuZiSe.Kill(complete: true);
        tuZi.SetInteger("state", HoppingState);
        MarkCounted(obj, ++hops);
        tuZiSe = Tween.Sequence();
        tuZiSe.Append(rabbit.TweenMoveX(x - HopDistance, HopSeconds).SetEase(Ease.Linear));
        tuZiSe.AppendCallback(() => tuZi.SetInteger("state", RestingState));
    }
}
