using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Turn the light on: only the switch "开关关" does it; the torch and every drag cost a heart.</summary>
public sealed class Level_12 : BaseLevel
{
    public GameObject? tuding;
    public GameObject? kaiguankai;
    public GameObject? theLight;

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name == "电筒" || obj.Name != "开关关")
        {
            AnswerError(1);
            return;
        }
        // Once the switch is on, tapping it again changes nothing.
        if (kaiguankai is null || kaiguankai.ActiveSelf) return;
        kaiguankai.SetActive(true);
        theLight?.SetActive(true);
        tuding?.SetActive(true);
        AnswerCorrect();
    }

    public override void onDrag(GameObject obj, Finger finger) => AnswerError(1);
}
