using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Colour the sun: the words "红彤彤" dropped onto the sun (their parent) do it, judged by what the
/// player aims with: the words' drawn bounds touching the sun's disc, or the finger on it. A drop off
/// the sun costs nothing and slides back; the crayons and taps cost a heart.
/// </summary>
public sealed class Level_15 : BaseLevel
{
    public const string WordsName = "红彤彤";

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (obj.Name != WordsName)
        {
            AnswerError(1);
            return;
        }
        if (IsOnTheSun(obj, FingerWorld(finger))) AnswerCorrect();
        else SlideBack(obj);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    private static bool IsOnTheSun(GameObject words, Vector3 finger)
    {
        var sun = words.Transform.Parent;
        if (sun?.GameObject.GetComponent<Collider2D>() is not { } disc) return false;
        // The collider squares the round sun: its half width is the disc's radius.
        var centre = disc.Bounds.Center;
        float radius = disc.Bounds.Extents.X;
        if (Vector2.Distance(new Vector2(finger.X, finger.Y), new Vector2(centre.X, centre.Y)) <= radius) return true;
        if (words.GetComponent<SpriteRenderer>() is not { } drawn) return false;
        var box = drawn.Bounds;
        float nearestX = Math.Clamp(centre.X, box.Min.X, box.Max.X);
        float nearestY = Math.Clamp(centre.Y, box.Min.Y, box.Max.Y);
        return Vector2.Distance(new Vector2(nearestX, nearestY), new Vector2(centre.X, centre.Y)) <= radius;
    }
}
