using Quillfable.Game.Flow;
using Quillfable.Game.Gestures.Events;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Gestures;

/// <summary>
/// Moves its object with one finger once the touch counts as moved, and reports the start and the
/// end of the drag. The place it was picked up from is taken at finger-down on the object; the start
/// is reported there, and the travel before the threshold is caught up on the same frame, so the
/// point the finger went down on stays under the finger and a drop target judging the finger judges
/// that point. A drop that cost a heart and that the level left where it fell, or a release over the
/// user interface or off the screen (where it could not be picked up again), slides the object back
/// to where it was picked up.
/// </summary>
public sealed class Drag : BaseAct
{
    public const float SlideBackSeconds = 0.25f;

    /// <summary>Added to the drawn sorting of a carried object (and one sliding back), so it is drawn on top.</summary>
    public const int CarriedSortingBoost = 500;

    public ObjectAndFingerEvent OnDragStartEvent = new();

    private Tween? slideBack;
    private int wrongAnswersAtPickUp;
    // The travel before the threshold is caught up once per touch; a drag restarted after a second
    // finger follows only the frames after it.
    private bool caughtUp;
    private DrawOffset? drawOnTop;

    /// <summary>A finger that went down on the object is moving it.</summary>
    public bool IsCarried => isTouched && isMoved;

    /// <summary>The object is on its way back to where it was picked up.</summary>
    public bool IsSlidingBack => slideBack is { IsActive: true };

    /// <summary>The level's drop handler moved the object itself on the last release.</summary>
    public bool PlacedByLevel { get; private set; }

    /// <summary>Where the object lay when the finger went down on it.</summary>
    public Vector3 PickUpPosition { get; private set; }

    public override void onTouchDown(Finger finger)
    {
        // A finger-down the acts ignore (on the user interface, out of play) leaves a slide running.
        if (isOverUi(finger) || !isPlaying) return;
        base.onTouchDown(finger);
        if (!isTouched) return;
        slideBack?.Kill();
        slideBack = null;
        DrawOnTop(false);
        caughtUp = false;
        PlacedByLevel = false;
        PickUpPosition = Transform.Position;
        wrongAnswersAtPickUp = LevelOf()?.WrongAnswers ?? 0;
    }

    public override void onTouchMove(Finger finger)
    {
        // A second finger stops the drag until it is lifted.
        if (!isTouched || isOverUi(finger) || Touch.Fingers.Count != 1) return;
        if (isMoved) followFinger(finger.ScreenDelta);
        else if (accumulateMove(finger))
        {
            // Reported before the object moves: a level that notes the start notes the pick-up place.
            OnDragStartEvent.Invoke(GameObject, finger);
            DrawOnTop(true);
            followFinger(caughtUp ? finger.ScreenDelta : moveDelta);
            caughtUp = true;
        }
    }

    public override void onTouchUp(Finger finger)
    {
        if (!isTouched || !isMoved) return;
        isMoved = false;
        DrawOnTop(false);
        if (!IsOnPlayArea(finger))
        {
            // Under the top bar or off the screen nothing could pick it up again; after a win (an
            // object carried out of sight may be the win) it stays where the win left it.
            if (TheGame.Instance.CurrentState != GameState.Finished) SlideBack();
            return;
        }
        var dropped = Transform.Position;
        OnActFinishedEvent.Invoke(GameObject, finger);
        PlacedByLevel = Transform.Position != dropped;
        // The heart may have gone in the drop or in another gesture of the same touch (a tap raised
        // first). A level that put the object somewhere itself keeps it there.
        if (LevelOf() is { } level && level.WrongAnswers != wrongAnswersAtPickUp && GameObject.ActiveInHierarchy
            && !PlacedByLevel) SlideBack();
    }

    /// <summary>Slides the object back to where it was picked up, in <see cref="SlideBackSeconds"/>.</summary>
    public void SlideBack()
    {
        slideBack?.Kill();
        if (Transform.Position == PickUpPosition)
        {
            slideBack = null;
            return;
        }
        DrawOnTop(true);
        slideBack = Transform.TweenMove(PickUpPosition, SlideBackSeconds).SetEase(Ease.OutQuad).OnComplete(() => DrawOnTop(false));
    }

    // Draw-only: the sorting order the rules and the touch tests read stays as it is.
    private void DrawOnTop(bool onTop)
    {
        if (!onTop && drawOnTop is null) return;
        drawOnTop ??= DrawOffset.Of(GameObject);
        drawOnTop.SortingBoost = onTop ? CarriedSortingBoost : 0;
    }

    private static bool IsOnPlayArea(Finger finger)
    {
        var p = finger.ScreenPosition;
        return !finger.IsOverGui && p.X >= 0 && p.Y >= 0 && p.X < Screen.Width && p.Y < Screen.Height;
    }

    private BaseLevel? LevelOf()
    {
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<BaseLevel>() is { } level) return level;
        return null;
    }
}
