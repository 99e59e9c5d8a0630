using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>Lay the phone face down for more than half a second and it is dark enough; a drag costs a heart.</summary>
public sealed class Level_54 : BaseLevel
{
    private const float FingerDepth = 5f;
    private const float FaceDownZ = 0.95f;
    private const float PoseSeconds = 0.5f;
    private const float GraceSeconds = 1f;
    // Sums of 1/60 s frames drift by a few ulps; the threshold means "more than 30 frames".
    private const float FrameSlack = 1e-4f;

    private Vector3 startPos;
    private float passTime;
    private float waitTime;
    private bool isFinished;

    protected override void Update()
    {
        // Polled whatever the game state, like the other pose and shake levels; only the flag stops it.
        if (isFinished) return;
        if (Accelerometer.Current.Z > FaceDownZ)
        {
            passTime += Time.DeltaTime;
            waitTime = GraceSeconds;
        }
        else
        {
            waitTime -= Time.DeltaTime;
            if (waitTime <= 0f)
            {
                passTime = 0f;
                waitTime = 0f;
                return;
            }
        }
        if (passTime > PoseSeconds + FrameSlack)
        {
            isFinished = true;
            AnswerCorrect();
        }
    }

    public void onDragStart(GameObject obj, Finger finger)
    {
        var box = obj.GetComponent<Collider2D>();
        if (box is not null && box.Bounds.Contains(finger.GetWorldPosition(FingerDepth, mainCamera)))
            startPos = obj.Transform.Position;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        obj.Transform.Position = startPos;
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
