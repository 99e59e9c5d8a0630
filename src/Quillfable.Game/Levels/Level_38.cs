/*
 * Plus and minus taps move one clamped count and redraw it; the confirm tap only compares that
 * count with the answer and reports the result.
 */
using System.Globalization;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Set the counter to fourteen with plus and minus, then confirm; confirming any other count costs a heart.</summary>
public sealed class Level_38 : BaseLevel
{
    private const int Answer = 14;
    private const int Largest = 100;

    public TextMesh? resultText;

    /// <summary>
    /// A wrong confirm does not reset this, so later taps carry on from the same number.
    /// </summary>
    private int count;

    public override void onTap(GameObject obj, Finger finger)
    {
        // A tap on any other object matches no case and costs nothing.
        switch (obj.Name)
        {
            case "加号":
                count = Math.Min(count + 1, Largest);
                showCount();
                break;
            case "减号":
                // Minus at 0 stays at 0, without a penalty.
                count = Math.Max(count - 1, 0);
                showCount();
                break;
            case "确定":
                if (count == Answer) AnswerCorrect();
                else AnswerError(1);
                break;
        }
    }

    private void showCount()
    {
        if (resultText is not null) resultText.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
