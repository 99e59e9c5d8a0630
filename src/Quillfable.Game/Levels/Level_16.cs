using Quillfable.Game.Animation;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Score a goal: the goal "球门" rides up and down; dragging it over the ball scores. Carrying the
/// ball, or dropping the goal anywhere else, costs a heart. A finger pressed on the goal holds it
/// still, so a player who presses first and drags after keeps it under the finger; let go without a
/// drag, it rides on.
/// </summary>
public sealed class Level_16 : BaseLevel
{
    private const float LegSeconds = 2f;
    private static readonly Vector3 DoorRestart = new(2.59f, -2.6f, 0f);

    public Transform? door;
    public GameObject? ball;

    private Vector3 firstBallPos;
    private Sequence? doorSe;
    private bool doorHeld;
    private readonly float doorStartY = -2.6f;
    private readonly float doorEndY = 0.9f;

    protected override void Start()
    {
        base.Start();
        startDoorMoving();
    }

    // The sequence dies with the door anyway; ending it here keeps a leftover from running a frame.
    protected override void OnDestroy() => stopDoor();

    public void OnActStart(GameObject obj, Finger finger)
    {
        if (obj.GetComponent<BoxCollider2D>() is { } box && box.Bounds.Contains(FingerWorld(finger)))
            firstBallPos = obj.Transform.LocalPosition;
    }

    /// <summary>Raised at every accepted finger-down; one on the goal stops its ride.</summary>
    public void OnDoorPressed(GameObject obj, Finger finger)
    {
        if (obj.Name != "球门") return;
        if (obj.GetComponent<BoxCollider2D>() is { } box && box.Bounds.Contains(FingerWorld(finger)))
        {
            stopDoor();
            doorHeld = true;
        }
    }

    protected override void Update()
    {
        // Released without a drop that restarted or ended the ride (a tap, a still press).
        if (!doorHeld || Touch.Fingers.Count > 0) return;
        doorHeld = false;
        if (doorSe is null && TheGame.Instance.CurrentState == GameState.Playing) startDoorMoving();
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == "球门")
        {
            if (ball is not null && obj.GetComponent<SpriteRenderer>() is { } sprite && sprite.Bounds.Contains(ball.Transform.Position))
            {
                AnswerCorrect();
                return;
            }
            if (door is not null) door.Position = DoorRestart;
            stopDoor();
            startDoorMoving();
            AnswerError(1);
            return;
        }
        obj.Transform.LocalPosition = firstBallPos;
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == "小人") obj.GetComponent<SpriteSequenceAnimation>()?.Play();
        AnswerError(1);
    }

    private void startDoorMoving()
    {
        if (door is null) return;
        doorSe = Tween.Sequence()
            .Append(door.TweenMoveY(doorEndY, LegSeconds).SetEase(Ease.Linear))
            .Append(door.TweenMoveY(doorStartY, LegSeconds).SetEase(Ease.Linear))
            .SetLoops(-1, LoopType.Restart);
    }

    private void stopDoor()
    {
        doorSe?.Kill(false);
        doorSe = null;
    }
}
