using Quillfable.Game.Feedback;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Turn the phone upside down for more than half a second and the pile over the correct answer falls
/// away; only then does a tap on the answer solve the level. Any other tap, and any drag, costs a heart.
/// </summary>
public sealed class Level_51 : BaseLevel
{
    public const string RightName = "正确答案";
    private const float UpsideDownY = 0.9f;
    private const float PoseSeconds = 0.5f;
    private const float GraceSeconds = 1f;
    private static readonly Vector3 AwayPosition = new(0f, 7.41f, 0f);

    /// <summary>The pile moved away; each direct child carries a box collider.</summary>
    public Transform? group;

    private readonly SustainedReading upsideDown = new(GraceSeconds);
    private bool isFinished;

    protected override void Update()
    {
        if (isFinished) return;
        if (!upsideDown.Track(Accelerometer.Current.Y > UpsideDownY, Time.DeltaTime)) return;
        if (FrameTime.IsMoreThan(upsideDown.PassTime, PoseSeconds)) MoveGroupAway();
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (isFinished && obj.Name == RightName) AnswerCorrect();
        else AnswerError(1);
    }

    private void MoveGroupAway()
    {
        if (group is not null)
        {
            var from = group.Position;
            group.Position = AwayPosition;
            // Drawn falling off the top, the way an upside-down phone drops it, and no longer tipping.
            if (group.GetComponent<PhoneLean>() is { } lean) lean.Enabled = false;
            ShowJump(group, from);
            foreach (var child in group.Children)
                if (child.GetComponent<BoxCollider2D>() is { } box) box.Enabled = false;
        }
        isFinished = true;
    }
}
