using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Key in the code: the answer is judged when the fourth box is filled, and only 5802 opens the lock.
/// A wrong code costs a heart and the boxes clear a quarter of a second later; deleting with nothing
/// keyed costs one, and a drag sends the object back and costs one.
/// </summary>
public sealed class Level_67 : BaseLevel
{
    public const string KeyPrefix = "按键";
    public const string DeleteName = "删除按钮";
    private const float ResetDelay = 0.25f;
    private static readonly string[] RightCode = ["5", "8", "0", "2"];

    public TextMesh?[] anwsers = [];

    private int currentAnserIndex = -1;

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == DeleteName)
        {
            if (currentAnserIndex == -1)
            {
                AnswerError(1);
                return;
            }
            setBox(currentAnserIndex, "");
            currentAnserIndex--;
            return;
        }
        if (obj.Name.Length == KeyPrefix.Length + 1 && obj.Name.StartsWith(KeyPrefix, StringComparison.Ordinal)
            && char.IsAsciiDigit(obj.Name[^1]))
            handNumberInput(obj.Name[^1].ToString());
    }

    public void handNumberInput(string number)
    {
        if (currentAnserIndex >= anwsers.Length - 1)
        {
            // All four boxes still full (the reset of a wrong code is pending): the digit only clears them.
            resetInputBox();
            return;
        }
        currentAnserIndex++;
        setBox(currentAnserIndex, number);
        if (currentAnserIndex != anwsers.Length - 1) return;
        if (isCorrectAnswer()) AnswerCorrect();
        else
        {
            Invoke(nameof(resetInputBox), ResetDelay);
            AnswerError(1);
        }
    }

    public bool isCorrectAnswer()
    {
        if (anwsers.Length != RightCode.Length) return false;
        for (int i = 0; i < RightCode.Length; i++)
            if (anwsers[i]?.Text != RightCode[i]) return false;
        return true;
    }

    public void resetInputBox()
    {
        currentAnserIndex = -1;
        for (int i = 0; i < anwsers.Length; i++) setBox(i, "");
    }

    private void setBox(int index, string text)
    {
        if (anwsers[index] is { } box) box.Text = text;
    }
}
