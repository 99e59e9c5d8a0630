using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Shake the apple down to the sheep: more than two seconds of shaking frames, with pauses under a
/// second forgiven. Polled every frame whatever the game state, until solved.
/// </summary>
public sealed class Level_25 : BaseLevel
{
    private const float ShakeSeconds = 2.0f;
    private const float GraceSeconds = 1.0f;

    public Sprite? happy;
    public SpriteRenderer? sheep;
    public Transform? apple;
    public Vector3 targetPos;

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
            if (sheep is not null) sheep.Sprite = happy;
            if (apple is not null) apple.LocalPosition = targetPos;
            isFinished = true;
            AnswerCorrect();
        }
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
