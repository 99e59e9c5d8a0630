using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Put "停" on its spot, then tap the pointer: the wheel spins for three seconds and, with "停" in
/// place, stops a third of a turn short on the prize. A spin without it turns whole turns back to where
/// it started and costs a heart when it ends. The stop button, any other tap and any tap during a spin
/// cost a heart; a drop anywhere else goes back and costs one.
/// </summary>
public sealed class Level_62 : BaseLevel
{
    public const string StopWordName = "停字";
    public const string StopButtonName = "停按钮背景";
    public const string PointerName = "指针";
    private const float SnapDistance = 0.5f;
    private const float SpinSeconds = 3f;
    private const float StoppingSpin = 3480f;
    private const float FullSpin = 3600f;

    public Transform? zhuanPan;
    public Transform? tingZiPos;
    public Transform? tingZi;

    private bool isRotating;
    private Sequence? currentSe;

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == StopWordName && !isRotating && tingZiPos is not null && tingZi is not null
            && Vector3.Distance(obj.Transform.Position, tingZiPos.Position) < SnapDistance)
        {
            tingZi.Position = tingZiPos.Position;
            return;
        }
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == StopButtonName || obj.Name != PointerName || isRotating || zhuanPan is null)
        {
            AnswerError(1);
            return;
        }
        bool near = tingZi is not null && tingZiPos is not null
            && Vector3.Distance(tingZi.Position, tingZiPos.Position) < SnapDistance;
        isRotating = true;
        currentSe = Tween.Sequence();
        currentSe.Append(zhuanPan.TweenRotateBy(new Vector3(0f, 0f, near ? StoppingSpin : FullSpin), SpinSeconds));
        currentSe.AppendCallback(() =>
        {
            isRotating = false;
            if (near) AnswerCorrect();
            else AnswerError(1, zhuanPan.GameObject);
        });
    }
}
