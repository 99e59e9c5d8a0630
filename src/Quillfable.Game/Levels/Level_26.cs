using Quillfable.Game.Flow;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Drain the water "水" by pulling its surface down: the finger's travel shrinks its height, and
/// below a fifth the fish drop to the bottom. Dragging something else puts it back and costs a heart.
/// </summary>
public sealed class Level_26 : BaseLevel
{
    private const string WaterName = "水";
    private const float DeltaDepth = 1f;
    // World height of the full water: a pull over all of it empties the tank.
    private const float WaterHeight = 3.73f;
    private const float DrainedHeight = 0.2f;

    public Transform?[] fishs = [];
    public Vector3 targetPos;

    private Vector3 currentPos;

    /// <summary>Raised for every finger-down, so only the object under the finger is remembered.</summary>
    public void OnActStart(GameObject obj, Finger finger)
    {
        var sprite = obj.GetComponent<SpriteRenderer>();
        if (sprite is not null && sprite.Bounds.Contains(FingerWorld(finger)))
            currentPos = obj.Transform.Position;
    }

    public void OnFingerMove(GameObject obj, Finger finger)
    {
        if (obj.Name != WaterName) return;
        var delta = finger.GetWorldDelta(DeltaDepth, mainCamera);
        Log.Write("delta.y = " + delta.Y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        float height = Math.Clamp(obj.Transform.LocalScale.Y + delta.Y / WaterHeight, 0f, 1f);
        obj.Transform.LocalScale = new Vector3(1f, height, 1f);
        if (height < DrainedHeight)
        {
            AnswerCorrect();
            foreach (var fish in fishs)
                if (fish is not null) fish.LocalPosition = targetPos;
        }
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (TheGame.Instance.CurrentState != GameState.Playing) return;
        obj.Transform.Position = currentPos;
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
