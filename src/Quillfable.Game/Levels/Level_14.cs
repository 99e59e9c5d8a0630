using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Take every hat off: a hat is on while it sits less than 0.5 from its head's origin.</summary>
public sealed class Level_14 : BaseLevel
{
    private const float OnHeadReach = 0.5f;

    public Transform?[] hats = [];

    public override void onDrag(GameObject obj, Finger finger)
    {
        bool allOff = true;
        foreach (var hat in hats)
        {
            if (hat is null) continue; // never set, or already taken away
            if (hat.LocalPosition.Length() < OnHeadReach)
            {
                allOff = false;
            }
            else if (obj.Name == hat.GameObject.Name)
            {
                // A hat taken off is put away.
                Destroy(obj);
            }
        }
        // A drop never costs a heart: a hat left on its head just stays there.
        if (allOff) AnswerCorrect();
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
