using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Feed the fire with sticks: each stick dropped with the finger on the fire is burnt and grows it by
/// 0.2; the stick that brings it to full size solves the level. Any other drop goes back and costs a
/// heart, and so does a tap.
/// </summary>
public sealed class Level_64 : BaseLevel
{
    public const string StickName = "木棍";
    private const float FingerDepth = 5f;
    private const float GrowthPerStick = 0.2f;
    private const float FullScale = 1.0f;

    public Transform? fire;

    public override void onDrag(GameObject obj, Finger finger)
    {
        var target = fire?.GetComponent<Collider2D>();
        if (obj.Name == StickName && fire is not null && target is not null
            && target.Bounds.Contains(finger.GetWorldPosition(FingerDepth, mainCamera)))
        {
            obj.SetActive(false);
            var scale = fire.LocalScale;
            fire.LocalScale = new Vector3(scale.X + GrowthPerStick, scale.Y + GrowthPerStick, scale.Z);
            if (fire.LocalScale.X >= FullScale) AnswerCorrect();
            return;
        }
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
