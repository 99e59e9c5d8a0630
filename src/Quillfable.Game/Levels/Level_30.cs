using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Press yellow, green and red ten times each, in that order. Near the end of each round the flower
/// being pressed swaps places with another, so a player pressing the same spot hits the wrong one,
/// which ends the level at once (five hearts).
/// </summary>
public sealed class Level_30 : BaseLevel
{
    public enum FlowerType
    {
        red = 0,
        yellow = 1,
        green = 2,
    }

    private const float FingerDepth = 5f;
    private const float SwapDelay = 0.1f;
    private const int PressesPerFlower = 10;
    private const int WrongFlowerHearts = 5;

    public Transform? red;
    public Transform? yellow;
    public Transform? green;

    private FlowerType currentFlower = FlowerType.yellow;
    private int currentClickCount;
    private Sequence? se;

    /// <summary>Serves act start events too: only a press inside the flower's own picture counts.</summary>
    public void OnClick(GameObject obj, Finger finger)
    {
        var sprite = obj.GetComponent<SpriteRenderer>();
        if (sprite is null || !sprite.Bounds.Contains(finger.GetWorldPosition(FingerDepth, mainCamera))) return;
        FlowerType? pressed = obj.Name switch
        {
            "黄色" => FlowerType.yellow,
            "红色" => FlowerType.red,
            "绿色" => FlowerType.green,
            _ => null,
        };
        if (pressed is not { } flower) return;
        if (flower != currentFlower)
        {
            AnswerError(WrongFlowerHearts);
            return;
        }
        currentClickCount++;
        MarkCounted(obj, currentClickCount);
        Log.Write("currentClickCount = " + currentClickCount);
        advance();
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }

    // A swap still pending when the level goes would move flowers of a level that no longer exists.
    protected override void OnDestroy() => se?.Kill();

    private void advance()
    {
        switch (currentFlower)
        {
            case FlowerType.yellow when currentClickCount == 8:
            case FlowerType.green when currentClickCount == 9:
            case FlowerType.red when currentClickCount == 6:
                scheduleSwap(currentFlower);
                break;
            case FlowerType.yellow when currentClickCount == PressesPerFlower:
                nextFlower(FlowerType.green);
                break;
            case FlowerType.green when currentClickCount == PressesPerFlower:
                nextFlower(FlowerType.red);
                break;
            case FlowerType.red when currentClickCount == PressesPerFlower:
                AnswerCorrect();
                break;
        }
    }

    private void nextFlower(FlowerType flower)
    {
        currentFlower = flower;
        currentClickCount = 0;
        ClearMarks();
    }

    private void scheduleSwap(FlowerType flower)
    {
        // Completing the old one carries out a swap that is still waiting.
        se?.Kill(complete: true);
        se = Tween.Sequence();
        se.AppendInterval(SwapDelay);
        se.AppendCallback(() => swap(flower));
    }

    private void swap(FlowerType flower)
    {
        bool pickOne = Runtime.Current.Random.Range(0, 2) == 1;
        var other = flower switch
        {
            FlowerType.yellow => pickOne ? green : red,
            FlowerType.red => pickOne ? yellow : green,
            _ => pickOne ? red : yellow,
        };
        var moved = transformOf(flower);
        if (moved is null || other is null) return;
        (moved.Position, other.Position) = (other.Position, moved.Position);
        ShowJump(moved, other.Position);
        ShowJump(other, moved.Position);
    }

    private Transform? transformOf(FlowerType flower) => flower switch
    {
        FlowerType.red => red,
        FlowerType.yellow => yellow,
        _ => green,
    };
}
