using Quillfable.Game.Game;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Lay the phone face down for more than half a second and it is dark enough; a drag costs a heart.</summary>
public sealed class Level_54 : BaseLevel
{
    private const float FaceDownZ = 0.95f;
    private const float PoseSeconds = 0.5f;
    private const float GraceSeconds = 1f;

    private readonly SustainedReading faceDown = new(GraceSeconds);
    private bool isFinished;

    protected override void Update()
    {
        // Polled whatever the game state, like the other pose and shake levels; only the flag stops it.
        if (isFinished) return;
        if (!faceDown.Track(Accelerometer.Current.Z > FaceDownZ, Time.DeltaTime)) return;
        if (FrameTime.IsMoreThan(faceDown.PassTime, PoseSeconds))
        {
            isFinished = true;
            AnswerCorrect();
        }
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
