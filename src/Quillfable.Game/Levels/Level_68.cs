using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// One tap starts the time; no further tap for more than five seconds solves the level. A second tap
/// while the time runs costs a heart and stops it, so the next tap starts again from zero. A drag sends
/// the object back and costs one.
/// </summary>
public sealed class Level_68 : BaseLevel
{
    private const float NeededSeconds = 5.0f;

    private float waitTime;
    private bool needCountTime;

    protected override void Update()
    {
        if (!needCountTime) return;
        waitTime += Time.DeltaTime;
        ShowProgress(waitTime / NeededSeconds, Transform.Position);
        if (!FrameTime.IsMoreThan(waitTime, NeededSeconds)) return;
        // Reported every frame from then on; the flow ignores repeats, and a level being replaced
        // cannot judge its successor.
        AnswerCorrect();
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (needCountTime)
        {
            needCountTime = false;
            waitTime = 0f;
            AnswerError(1);
            return;
        }
        needCountTime = true;
    }
}
