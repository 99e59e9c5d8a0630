using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Pay with WeChat: drag the word "微信" into the white hand, then the word "支付". Dragging the icon
/// or the phone, dropping a word off the hand, or "支付" first sends the object back for a heart; a tap
/// costs a heart.
/// </summary>
public sealed class Level_45 : BaseLevel
{
    public const string WeChatIconName = "微信图标";
    public const string PhoneName = "手拿手机";
    public const string WeChatName = "微信";
    public const string PayName = "支付";

    public SpriteRenderer? whiteHand;

    private Vector3 firstPos;
    private int state;

    public void OnActStart(GameObject obj, Finger finger)
    {
        var world = FingerWorld(finger);
        var hit = Physics2D.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is not null && hit.GameObject == obj) firstPos = obj.Transform.LocalPosition;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        switch (obj.Name)
        {
            case WeChatIconName:
            case PhoneName:
                GoBack(obj);
                break;
            case WeChatName:
                if (IsOnWhiteHand(obj))
                {
                    state = 1;
                    if (whiteHand is not null) ShowKept(obj, whiteHand.Transform);
                    Destroy(obj);
                }
                else
                {
                    GoBack(obj);
                }
                break;
            case PayName:
                if (state == 1 && IsOnWhiteHand(obj))
                {
                    if (whiteHand is not null) ShowKept(obj, whiteHand.Transform);
                    Destroy(obj);
                    AnswerCorrect();
                }
                else
                {
                    GoBack(obj);
                }
                break;
        }
    }

    private bool IsOnWhiteHand(GameObject obj) => IsDroppedOn(obj, whiteHand);

    private void GoBack(GameObject obj)
    {
        obj.Transform.LocalPosition = firstPos;
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
