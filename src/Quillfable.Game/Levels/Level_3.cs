using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Take every battery out of its holder. A battery dropped clear of its holder is removed; the level
/// is solved by the drop after which no battery overlaps its holder. Drops never cost a heart.
/// </summary>
public sealed class Level_3 : BaseLevel
{
    /// <summary>Each battery is a child of its holder; both carry a box collider.</summary>
    public GameObject?[] batterys = [];

    public override void onDrag(GameObject obj, Finger finger)
    {
        bool allOut = true;
        foreach (var battery in batterys)
        {
            // Never set, or taken out by an earlier drop.
            if (battery == null) continue;
            if (StillInHolder(battery)) allOut = false;
            else if (obj.Name == battery.Name) Destroy(obj);
        }
        if (allOut) AnswerCorrect();
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onSwipe(GameObject obj, Finger finger) => AnswerError(1);

    private static bool StillInHolder(GameObject battery)
    {
        var own = battery.GetComponent<BoxCollider2D>();
        var holder = battery.Transform.Parent?.GameObject.GetComponent<BoxCollider2D>();
        return own is not null && holder is not null && own.Bounds.Intersects(holder.Bounds);
    }
}
