using System.Globalization;
using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Tap "this star" ten times in a row: the star in the question, not the big one (a tap on the big
/// star starts the count again) and not the words (they cost a heart). Listens to the touch service's
/// taps itself, so it needs no acts.
/// </summary>
public sealed class Level_58 : BaseLevel
{
    public const string StarName = "五角星";
    public const string ThisStarName = "这个五角星";
    public const string WordsName = "文字这个五角星";
    private const float FingerDepth = 5f;
    private const int TapsNeeded = 10;

    /// <summary>The colliders tested at each tap, in order.</summary>
    public Collider2D?[] tapObjects = [];

    public TextMesh? tapCountText;

    private int thisStarTapCount;
    private int starTapCount;
    private readonly Action<Finger> tapListener;

    public Level_58() => tapListener = onTap;

    protected override void OnEnable()
    {
        base.OnEnable();
        Touch.FingerTap += tapListener;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Touch.FingerTap -= tapListener;
    }

    public void onTap(Finger finger)
    {
        // Taps through a dialog or after the verdict must not count (nor cost a heart after the win).
        if (finger.StartedOverGui || finger.IsOverGui || TheGame.Instance.CurrentState != GameState.Playing) return;
        // The released finger has already left the list of active fingers on its tap frame.
        var fingers = Touch.Fingers;
        var world = (fingers.Count > 0 ? fingers[0] : finger).GetWorldPosition(FingerDepth, mainCamera);
        var point = new Vector2(world.X, world.Y);
        foreach (var collider in tapObjects)
        {
            if (collider is null || !collider.OverlapPoint(point)) continue;
            switch (collider.GameObject.Name)
            {
                case StarName:
                    thisStarTapCount = 0;
                    starTapCount++;
                    ShowCount(starTapCount);
                    return;
                case ThisStarName:
                    thisStarTapCount++;
                    starTapCount = 0;
                    if (thisStarTapCount >= TapsNeeded)
                    {
                        thisStarTapCount = TapsNeeded;
                        AnswerCorrect();
                    }
                    ShowCount(thisStarTapCount);
                    return;
                case WordsName:
                    AnswerError(1);
                    return;
            }
        }
    }

    public void OnActStart(GameObject obj, Finger finger) { }

    public void OnHoldOn(GameObject obj, Finger finger) { }

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }

    private void ShowCount(int count)
    {
        if (tapCountText is not null) tapCountText.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
