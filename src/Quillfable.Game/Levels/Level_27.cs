using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Turn the phone upside down for more than half a second; dips shorter than a second are forgiven.
/// Polled every frame whatever the game state, until solved.
/// </summary>
public sealed class Level_27 : BaseLevel
{
    // Upright reads Y = -1, so Y above 0.9 is a phone held (nearly) upside down.
    private const float UpsideDownY = 0.9f;
    private const float TurnSeconds = 0.5f;
    private const float GraceSeconds = 1.0f;

    public GameObject? fishs;

    private readonly SustainedReading upsideDown = new(GraceSeconds);
    private bool isFinished;

    protected override void Update()
    {
        if (isFinished) return;
        if (!upsideDown.Track(Accelerometer.Current.Y > UpsideDownY, Time.DeltaTime)) return;
        if (FrameTime.IsMoreThan(upsideDown.PassTime, TurnSeconds))
        {
            fishs?.SetActive(true);
            isFinished = true;
            AnswerCorrect();
        }
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
