using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Empty the bin: hold the phone upside down and shake it (Y above 0.9 with X or Z beyond ±1) for
/// more than half a second; the lid falls off and the rubbish shows. A dip shorter than a second keeps
/// the time gathered. Polled every frame whatever the game state, until solved. A tap or a drag costs
/// a heart and the object goes back. Half the move shows on the bin, drawn only: turned over it tips,
/// shaken it wobbles, so a player sees which half is right.
/// </summary>
public sealed class Level_44 : BaseLevel
{
    private const float UpsideDownY = 0.9f;
    private const float ShakeG = 1f;
    private const float TurnSeconds = 0.5f;
    private const float GraceSeconds = 1f;
    private static readonly Vector3 FallenCoverPosition = new(0f, 4.81f, 0f);
    private static readonly Vector3 FallenCoverAngles = new(0f, 0f, 6.95f);
    private const float TipDegrees = 28f;
    private const float TipSpeed = 8f;
    private const float WobbleDegrees = 7f;
    private const float WobbleHertz = 7f;

    public Transform? boxCover;
    public GameObject? garbage;

    /// <summary>The bin drawn tipping and wobbling with each half of the move.</summary>
    public Transform? bin;

    private readonly SustainedReading pose = new(GraceSeconds);
    private bool isFinished;
    private DrawOffset? binDraw;
    private float tip;
    private float wobble;
    private float wobbleClock;

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    protected override void Update()
    {
        var g = Accelerometer.Current;
        bool turned = g.Y > UpsideDownY, shaken = MathF.Abs(g.X) > ShakeG || MathF.Abs(g.Z) > ShakeG;
        ShowHalves(!isFinished && turned, !isFinished && shaken);
        if (isFinished) return;
        bool shakenUpsideDown = turned && shaken;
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

    // Eases towards the pose of what is held: tipped when turned over, wobbling when shaken, level
    // again after the win so the fallen lid lies as it fell.
    private void ShowHalves(bool turned, bool shaken)
    {
        if (bin is null) return;
        float step = Math.Min(1f, Time.DeltaTime * TipSpeed);
        tip += ((turned ? TipDegrees : 0f) - tip) * step;
        wobble += ((shaken ? WobbleDegrees : 0f) - wobble) * step;
        if (binDraw is null)
        {
            if (tip < 0.01f && wobble < 0.01f) return;
            binDraw = DrawOffset.Of(bin.GameObject);
        }
        wobbleClock += Time.DeltaTime;
        binDraw.Angle = tip + wobble * MathF.Sin(wobbleClock * WobbleHertz * 2f * MathF.PI);
    }
}
