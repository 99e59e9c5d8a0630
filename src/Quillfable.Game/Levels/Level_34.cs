using Quillfable.Game.Flow;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Press the big bird nine times while it flies from right to left, then the little bird. The big
/// bird crosses the view again and again, a random height and size each time; a press freezes it
/// for a second. After the ninth good press it only flies left to right (the frozen bird turns round
/// and flies off to the right), so the tenth press must go to the little bird.
/// </summary>
public sealed class Level_34 : BaseLevel
{
    private const float LowestFlight = -4.34f;
    private const float HighestFlight = 2.21f;
    private const float SmallestScale = 1f;
    private const float LargestScale = 1.5f;
    private const float EdgeX = 6f;
    // Long enough to catch the bird with a mouse.
    private const float FlightSeconds = 2.6f;
    private const float FreezeSeconds = 1f;
    private const int BigBirdPresses = 9;
    private const int AllPresses = 10;

    private static readonly Vector3 LittleBirdOutsideChinese = new(0.71f, 3.3f, 0f);

    public Transform? bigBird;
    public Transform? littleBird;

    private int currentType;
    private int tapCount;
    private Sequence? se;
    private Coroutine? ct;

    protected override void Start()
    {
        base.Start();
        // The little bird sits in the Chinese question line; other languages' questions leave it this spot.
        if (Runtime.Current.Localization.CurrentLanguage != GameConstans.language_cn && littleBird is not null)
            littleBird.Position = LittleBirdOutsideChinese;
        BirdsNextMove();
    }

    public void BirdsNextMove()
    {
        se?.Kill();
        se = Tween.Sequence();
        if (bigBird is null) return;
        var random = Runtime.Current.Random;
        float y = random.Range(LowestFlight, HighestFlight);
        float s = random.Range(SmallestScale, LargestScale);
        bigBird.LocalScale = new Vector3(s, s, s);
        float goalX;
        if (tapCount == BigBirdPresses || random.Range(0, 2) == 1)
        {
            bigBird.Position = new Vector3(-EdgeX, y, bigBird.Position.Z);
            bigBird.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            goalX = EdgeX;
        }
        else
        {
            bigBird.Position = new Vector3(EdgeX, y, bigBird.Position.Z);
            bigBird.LocalEulerAngles = Vector3.Zero;
            goalX = -EdgeX;
        }
        se.Append(bigBird.TweenMoveX(goalX, FlightSeconds).SetEase(Ease.Linear)).AppendCallback(BirdsNextMove);
    }

    /// <summary>Bound to the birds' act start, so every finger-down asks both birds.</summary>
    public void OnClick(GameObject obj, Finger finger)
    {
        var point = FingerWorld(finger);
        bool pressed = obj.GetComponent<SpriteRenderer>() is { } sprite && sprite.Bounds.Contains(point);
        if (!pressed) return;
        bool isBig = obj.Name == "BigBird", isLittle = obj.Name == "LittleBird";
        if (currentType == 0)
        {
            if (isBig)
            {
                // Only a flight from right to left counts, and never while the bird hangs frozen.
                if (obj.Transform.LocalEulerAngles.Y == 0f && se is not null && se.IsPlaying)
                {
                    tapCount++;
                    MarkCounted(obj, tapCount);
                    if (tapCount == BigBirdPresses) currentType = 1;
                }
                else AnswerError(1);
                freezeBigBird();
            }
            else if (isLittle) AnswerError(1);
        }
        else if (isLittle)
        {
            tapCount++;
            MarkCounted(obj, tapCount);
            if (tapCount == AllPresses) AnswerCorrect();
        }
        else if (isBig)
        {
            AnswerError(1);
            freezeBigBird();
        }
    }

    public IEnumerator<object?> DelayToResumeBirdMove()
    {
        yield return new WaitForSeconds(FreezeSeconds);
        if (currentType == 1 && bigBird is not null && bigBird.LocalEulerAngles.Y == 0f) TurnRound(bigBird);
        else se?.Play();
    }

    /// <summary>No flight heads left after the ninth good press: the frozen bird flies off to the right.</summary>
    private void TurnRound(Transform bird)
    {
        se?.Kill();
        bird.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        float seconds = FlightSeconds * (EdgeX - bird.Position.X) / (2f * EdgeX);
        se = Tween.Sequence();
        se.Append(bird.TweenMoveX(EdgeX, seconds).SetEase(Ease.Linear)).AppendCallback(BirdsNextMove);
    }

    protected override void OnDestroy()
    {
        se?.Kill();
        se = null;
    }

    private void freezeBigBird()
    {
        se?.Pause();
        if (ct is { IsDone: false }) StopCoroutine(ct);
        ct = StartCoroutine(DelayToResumeBirdMove());
    }
}
