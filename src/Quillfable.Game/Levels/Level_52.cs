using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Put the fallen stick back into the code, then key it in. The confirm key solves the level only with
/// the stick in place and exactly "038" keyed; any other confirm, and any other drop, costs a heart.
/// </summary>
public sealed class Level_52 : BaseLevel
{
    public const string StickName = "正确的棍子";
    public const string ConfirmName = "确定";
    public const string BackName = "后退";
    public const string Code = "038";
    private const int MaxDigits = 3;
    private static readonly Vector3 PlacedLocalPosition = new(4.2f, 0.39f, 0f);
    private static readonly Vector3 PlacedEuler = new(0f, 0f, -360f);

    /// <summary>The drop target of the stick.</summary>
    public Collider2D? correctPos;

    /// <summary>The keyed-in digits.</summary>
    public TextMesh? answer;

    private bool isReady;

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == StickName && correctPos is not null && correctPos.Bounds.Contains(obj.Transform.Position))
        {
            obj.Transform.LocalPosition = PlacedLocalPosition;
            obj.Transform.EulerAngles = PlacedEuler;
            isReady = true;
            return;
        }
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        var name = obj.Name;
        if (name.Length == 1 && name[0] is >= '0' and <= '9') inputNumber(name);
        else if (name == ConfirmName)
        {
            if (isReady && answer?.Text == Code) AnswerCorrect();
            else AnswerError(1);
        }
        else if (name == BackName && answer is { Text.Length: > 0 }) answer.Text = answer.Text[..^1];
    }

    public override void onSwipe(GameObject obj, Finger finger) { }

    public void inputNumber(string number)
    {
        if (answer is not null && answer.Text.Length <= MaxDigits - 1) answer.Text += number;
    }
}
