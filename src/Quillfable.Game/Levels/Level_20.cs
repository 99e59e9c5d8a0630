/*
 * Each Update feeds the accelerometer check and frame time to a single SustainedReading, and a
 * frame that Track turns down ends there. Accepted frames report progress until the accumulated
 * time passes the limit; dropApples then moves the apples, sets isFinished to stop the polling and
 * reports the answer.
 */
using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Shake the apples down: more than two seconds of shaking, with pauses under a second forgiven.
/// Polled every frame whatever the game state, until solved.
/// </summary>
public sealed class Level_20 : BaseLevel
{
    private const float ShakeSeconds = 2.0f;
    private const float GraceSeconds = 1.0f;
    private const float FallMin = 1.58f;
    private const float FallMax = 2.8f;

    public Transform?[] appleArray = [];

    private readonly float shakeValue = 1.0f;
    private readonly SustainedReading shaking = new(GraceSeconds);
    private bool isFinished;

    protected override void Update()
    {
        if (isFinished) return;
        if (!shaking.Track(Shake.IsShaking(Accelerometer.Current, shakeValue), Time.DeltaTime)) return;
        // An accumulated 1.5 s gives 0.75; nothing clamps the ratio here, so the solving frame can
        // report slightly above 1.
        ShowProgress(shaking.PassTime / ShakeSeconds, Transform.Position);
        if (FrameTime.IsMoreThan(shaking.PassTime, ShakeSeconds)) dropApples();
    }

    public override void onDrag(GameObject obj, Finger finger) => AnswerError(1);

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) { }

    private void dropApples()
    {
        foreach (var apple in appleArray)
        {
            if (apple is null) continue;
            if (apple.GetComponent<SpriteRenderer>() is { } renderer) renderer.SortingOrder = 0;
            var local = apple.LocalPosition;
            // The minus sign puts each apple at its own random local Y between -2.8 and -1.58,
            // keeping X and Z.
            apple.LocalPosition = local with { Y = -Runtime.Current.Random.Range(FallMin, FallMax) };
        }
        isFinished = true;
        AnswerCorrect();
    }
}
