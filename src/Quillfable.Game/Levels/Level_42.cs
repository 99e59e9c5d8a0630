using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Turn the lamp off by unscrewing the bulb: three leftward moves that start on "灯泡", each with a
/// net world X below -0.5. A move to the right, letting go of the pull switch "开关", or a tap costs a heart.
/// </summary>
public sealed class Level_42 : BaseLevel
{
    public const string SwitchName = "开关";
    public const string BulbName = "灯泡";

    // Deltas are read close to the camera; the camera is orthographic, so only X and Y matter.
    private const float DeltaDepth = 1f;
    private const float SwitchLowest = -4.16f;
    private const float SwitchRest = -2.94f;
    private const float LeftwardMove = -0.5f;
    private const int MovesToUnscrew = 3;
    // Each counted move is drawn as a turn and a drop of the bulb out of its socket.
    private const float TurnPerMove = 20f;
    private const float DropPerMove = 0.12f;
    private const float TurnSpeed = 120f;

    public Transform? kaiguan;
    public SpriteRenderer? dengzhao;
    public SpriteRenderer? tuoyuan;
    public SpriteRenderer? dengpao;
    public Sprite? dengzhaoguan;
    public Sprite? dengpaoguan;
    public Sprite? tuoyuanguan;

    private float moveDistance;
    private int moveCount;
    private DrawOffset? bulbDraw;

    public void OnActStart(GameObject obj, Finger finger) { }

    public void OnFingerMove(GameObject obj, Finger finger)
    {
        var delta = finger.GetWorldDelta(DeltaDepth, mainCamera);
        if (obj.Name == SwitchName)
        {
            if (kaiguan is null) return;
            var local = kaiguan.LocalPosition;
            kaiguan.LocalPosition = new Vector3(local.X, Math.Clamp(local.Y + delta.Y, SwitchLowest, SwitchRest), local.Z);
        }
        else if (obj.Name == BulbName)
        {
            moveDistance += delta.X;
        }
    }

    public void OnFingerMoveFinished(GameObject obj, Finger finger, bool isMoved)
    {
        if (obj.Name == SwitchName)
        {
            AnswerError(1);
            if (kaiguan is not null) kaiguan.LocalPosition = new Vector3(kaiguan.LocalPosition.X, SwitchRest, 0f);
        }
        else if (obj.Name == BulbName)
        {
            Log.Write("............moveDistance = " + moveDistance);
            if (moveDistance < LeftwardMove)
            {
                moveCount++;
                MarkCounted(obj, moveCount);
                if (moveCount == MovesToUnscrew) TurnOff();
            }
            else if (moveDistance > 0f)
            {
                AnswerError(1);
            }
            moveDistance = 0f;
        }
    }

    protected override void Update()
    {
        if (dengpao is null) return;
        float goal = moveCount * TurnPerMove;
        if (bulbDraw is null)
        {
            if (goal == 0f) return;
            bulbDraw = DrawOffset.Of(dengpao.GameObject);
        }
        // Springs round to the counted turn: drawn only, the bulb's transform stays where the rule reads it.
        float angle = Math.Min(goal, bulbDraw.Angle + TurnSpeed * Time.DeltaTime);
        bulbDraw.Angle = angle;
        bulbDraw.Offset = new Vector2(0f, -DropPerMove * angle / TurnPerMove);
    }

    private void TurnOff()
    {
        if (tuoyuan is not null) tuoyuan.Sprite = tuoyuanguan;
        if (dengzhao is not null) dengzhao.Sprite = dengzhaoguan;
        if (dengpao is not null) dengpao.Sprite = dengpaoguan;
        AnswerCorrect();
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
