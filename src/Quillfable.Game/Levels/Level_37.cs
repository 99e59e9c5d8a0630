using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Flip the toggle switch: a tap on "切换开关" shows the toggled state; any other tap or a drag costs a heart.</summary>
public sealed class Level_37 : BaseLevel
{
    public GameObject? toggle;

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == "切换开关")
        {
            toggle?.SetActive(true);
            AnswerCorrect();
        }
        else AnswerError(1);
    }

    public override void onDrag(GameObject obj, Finger finger) => AnswerError(1);
}
