using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Get the little turtle wholly off the screen. Dragged, it goes back and costs a heart, and a tap
/// costs one too; it must leave some other way.
/// </summary>
public sealed class Level_56 : BaseLevel
{
    public const string TurtleName = "小乌龟";

    public override void onDrag(GameObject obj, Finger finger)
    {
        // A turtle dragged out past the window's edge has already solved the level during the drag;
        // its release must not cost a heart after the win.
        if (TheGame.Instance.CurrentState == GameState.Finished) return;
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    /// <summary>Raised every frame while the object's collider lies wholly outside the screen.</summary>
    public void onUnvisable(GameObject obj)
    {
        if (obj.Name == TurtleName) AnswerCorrect();
    }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
