using Quillfable.Game.Gestures;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>Pinch every leaf to its full size; a tap costs a heart.</summary>
public sealed class Level_10 : BaseLevel
{
    /// <summary>Each leaf's Pinch act bounds its scale; the level is solved when every leaf is at its max.</summary>
    public Pinch?[] leafs = [];

    protected override void Start()
    {
        base.Start();
        // Every level turns multi-touch off; a pinch needs two fingers.
        Touch.MultiTouchEnabled = true;
    }

    public void OnPinchFinished(GameObject obj, Finger finger)
    {
        foreach (var leaf in leafs)
        {
            // The act clamps an overgrown leaf to exactly its max, so equality is what a full pinch leaves.
            if (leaf == null || leaf.Transform.LocalScale.X != leaf.max) return;
        }
        AnswerCorrect();
    }

    public void OnPinchStart(GameObject obj, Finger finger) { }

    public void onDragStart(GameObject obj, Finger finger) { }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);
}
