using System.Globalization;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Set the count with the arrows and confirm it: only 29 is right; any other count costs a heart.</summary>
public sealed class Level_63 : BaseLevel
{
    public const string RightArrowName = "箭头右";
    public const string LeftArrowName = "箭头左";
    public const string ConfirmName = "确定按钮";
    private const int RightCount = 29;

    public TextMesh? countText;

    private int currentCount;

    public void OnActStart(GameObject obj, Finger finger) { }

    public override void onTap(GameObject obj, Finger finger)
    {
        switch (obj.Name)
        {
            case RightArrowName:
                currentCount++;
                showCount();
                break;
            case LeftArrowName:
                // No bound either way: the count may go below zero.
                currentCount--;
                showCount();
                break;
            case ConfirmName:
                if (currentCount == RightCount) AnswerCorrect();
                else AnswerError(1);
                break;
        }
    }

    private void showCount()
    {
        if (countText is not null) countText.Text = currentCount.ToString(CultureInfo.InvariantCulture);
    }
}
