using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Shake the pig down from the wardrobe: more than two seconds of shaking, with pauses under a
/// second forgiven. Polled every frame whatever the game state, until solved. Every tap and drag
/// costs a heart; the wardrobe opens its door first.
/// </summary>
public sealed class Level_31 : BaseLevel
{
    private const float ShakeSeconds = 2.0f;
    private const float GraceSeconds = 1.0f;
    private const float PigFloorY = -3.12f;
    private const float PigFallSeconds = 0.5f;

    public Transform? pig;
    public GameObject? door;

    private readonly float shakeValue = 1.0f;
    private readonly SustainedReading shaking = new(GraceSeconds);
    private bool isFinished;

    protected override void Update()
    {
        if (isFinished) return;
        if (!shaking.Track(Shake.IsShaking(Accelerometer.Current, shakeValue), Time.DeltaTime)) return;
        ShowProgress(shaking.PassTime / ShakeSeconds, Transform.Position);
        if (FrameTime.IsMoreThan(shaking.PassTime, ShakeSeconds))
        {
            pig?.TweenMoveY(PigFloorY, PigFallSeconds).SetEase(Ease.OutQuad);
            isFinished = true;
            AnswerCorrect();
        }
    }

    public override void onDrag(GameObject obj, Finger finger) => AnswerError(1);

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == "衣柜") door?.SetActive(true);
        AnswerError(1);
    }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
