using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Put the light "光" into a lamp; any other drop, and any tap, costs a heart.</summary>
public sealed class Level_29 : BaseLevel
{
    private const string LightName = "光";

    public GameObject? lightLight;
    public SpriteRenderer?[] lights = [];

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name != LightName)
        {
            AnswerError(1);
            return;
        }
        foreach (var lamp in lights)
        {
            if (!IsDroppedOn(obj, lamp)) continue;
            Destroy(obj);
            lightLight?.SetActive(true);
            AnswerCorrect();
            return;
        }
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
