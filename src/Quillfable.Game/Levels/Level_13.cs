/*
 * Either colour may be dragged onto the other, with the same result: blue is destroyed and yellow
 * takes the green sprite. A colour that misses stays where it was dropped.
 */
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Make green: drop yellow onto blue (or blue onto yellow) and they mix.</summary>
public sealed class Level_13 : BaseLevel
{
    private const float MixDistance = 1.0f;

    public Sprite? green;
    public SpriteRenderer? yellow;
    public GameObject? blue;

    public override void onDrag(GameObject obj, Finger finger)
    {
        GameObject? other = obj.Name switch
        {
            "黄色" => blue,
            "蓝色" => yellow?.GameObject,
            _ => null,
        };
        // Null for an unknown name and for an unset partner alike, so both cost a heart.
        if (other is null)
        {
            AnswerError(1);
            return;
        }
        // Strict: centres 0.9 apart mix, exactly 1.0 apart do not.
        if (Vector3.Distance(obj.Transform.Position, other.Transform.Position) < MixDistance)
        {
            Destroy(blue);
            if (yellow is not null) yellow.Sprite = green;
            AnswerCorrect();
        }
        else
        {
            AnswerError(1);
        }
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
