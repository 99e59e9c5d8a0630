using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Empty the bin: hold the phone upside down and shake it (Y above 0.9 with X or Z beyond ±1) for
/// more than half a second; the lid falls off and the rubbish shows. A dip shorter than a second keeps
/// the time gathered. Polled every frame whatever the game state, until solved. A tap or a drag costs
/// a heart and the object goes back.
/// </summary>
public sealed class Level_44 : BaseLevel
{
    private const float UpsideDownY = 0.9f;
    private const float ShakeG = 1f;
    private const float TurnSeconds = 0.5f;
    private const float GraceSeconds = 1f;
    private static readonly Vector3 FallenCoverPosition = new(0f, 4.81f, 0f);
    private static readonly Vector3 FallenCoverAngles = new(0f, 0f, 6.95f);

    public Transform? boxCover;
    public GameObject? garbage;

    private readonly SustainedReading pose = new(GraceSeconds);
    private bool isFinished;

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) { }

    protected override void Update()
    {
        if (isFinished) return;
        var g = Accelerometer.Current;
        bool shakenUpsideDown = g.Y > UpsideDownY && (MathF.Abs(g.X) > ShakeG || MathF.Abs(g.Z) > ShakeG);
        if (!pose.Track(shakenUpsideDown, Time.DeltaTime)) return;
        if (FrameTime.IsMoreThan(pose.PassTime, TurnSeconds))
        {
            garbage?.SetActive(true);
            if (boxCover is not null)
            {
                boxCover.KillTweens();
                boxCover.LocalPosition = FallenCoverPosition;
                boxCover.LocalEulerAngles = FallenCoverAngles;
            }
            isFinished = true;
            AnswerCorrect();
        }
    }
}
