/*
 * The level is won only by dropping "米字" near dianfanguo. OnActStart notes where the rice or the
 * lid stood, and onDrag returns it there after a failed drop, so the start event has to come
 * first. Taps just switch parts of the scene and end in a wrong answer.
 */
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Cook the rice: the character "米" itself goes into the cooker; the cooker's parts only cost hearts.</summary>
public sealed class Level_11 : BaseLevel
{
    private const float CookerReach = 1.22f;

    public Transform? dianfanguo;
    public GameObject? kaiguanguan;
    public GameObject? duanchatou;
    public GameObject? changchatou;

    private Vector3 miPos;
    private Vector3 gaiPos;

    // Bound to every act's start, so both positions are refreshed on each touch.
    public void OnActStart(GameObject obj, Finger finger)
    {
        if (obj.Name == "米字") miPos = obj.Transform.Position;
        else if (obj.Name == "电饭煲盖") gaiPos = obj.Transform.Position;
        Log.Write("firstPos:" + obj.Transform.Position);
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name == "米字")
        {
            // A missing cooker counts as infinitely far, so the drop fails instead of throwing.
            // The test below is strict: 1.21 wins, exactly 1.22 does not.
            float distance = dianfanguo is null ? float.PositiveInfinity : Vector3.Distance(obj.Transform.Position, dianfanguo.Position);
            Log.Write("................." + distance);
            if (distance < CookerReach)
            {
                AnswerCorrect();
                return;
            }
            obj.Transform.Position = miPos;
            AnswerError(1);
        }
        else if (obj.Name == "电饭煲盖")
        {
            obj.Transform.Position = gaiPos;
            AnswerError(1);
        }
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        // Tapping a plug hides it and shows the object held for the other length; if that field is
        // unset, the plug simply disappears.
        switch (obj.Name)
        {
            case "插座":
                kaiguanguan?.SetActive(!kaiguanguan.ActiveSelf);
                break;
            case "长插头":
                obj.SetActive(false);
                duanchatou?.SetActive(true);
                break;
            case "短插头":
                obj.SetActive(false);
                changchatou?.SetActive(true);
                break;
        }
        // Reached from every case, so a tap that changed something still counts as wrong.
        AnswerError(1);
    }

    public void OnPinchFinished(GameObject obj, Finger finger) { }
}
