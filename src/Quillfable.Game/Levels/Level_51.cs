using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Turn the phone upside down for more than half a second and the pile over the correct answer falls
/// away; only then does a tap on the answer solve the level. Any other tap, and any drag, costs a heart.
/// </summary>
public sealed class Level_51 : BaseLevel
{
    public const string RightName = "正确答案";
    private const float FingerDepth = 5f;
    private const float UpsideDownY = 0.9f;
    private const float PoseSeconds = 0.5f;
    private const float GraceSeconds = 1f;
    // Sums of 1/60 s frames drift by a few ulps; the threshold means "more than 30 frames".
    private const float FrameSlack = 1e-4f;
    private static readonly Vector3 AwayPosition = new(0f, 7.41f, 0f);

    /// <summary>The pile moved away; each direct child carries a box collider.</summary>
    public Transform? group;

    private Vector3 startPos;
    private float passTime;
    private float waitTime;
    private bool isFinished;

    protected override void Update()
    {
        if (isFinished) return;
        if (Accelerometer.Current.Y > UpsideDownY)
        {
            passTime += Time.DeltaTime;
            waitTime = GraceSeconds;
        }
        else
        {
            // A short slip out of the pose keeps the time gathered so far.
            waitTime -= Time.DeltaTime;
            if (waitTime <= 0f)
            {
                passTime = 0f;
                waitTime = 0f;
                return;
            }
        }
        if (passTime > PoseSeconds + FrameSlack) MoveGroupAway();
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

    public override void onTap(GameObject obj, Finger finger)
    {
        if (isFinished && obj.Name == RightName) AnswerCorrect();
        else AnswerError(1);
    }

    public override void onSwipe(GameObject obj, Finger finger) { }

    private void MoveGroupAway()
    {
        if (group is not null)
        {
            group.Position = AwayPosition;
            foreach (var child in group.Children)
                if (child.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        }
        isFinished = true;
    }
}
