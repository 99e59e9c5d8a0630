using Quillfable.Game.Feedback;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Guess the dice under the cup: tap a number, then shake the phone (one axis above 0.85 g for more
/// than a second) and put it down; a second later the cup lifts. The right face solves, a wrong one
/// costs a heart and the cup goes back for a new guess. Dragging costs a heart and the object goes back.
/// </summary>
public sealed class Level_46 : BaseLevel
{
    public enum ActionState
    {
        WaitChoose = 0,
        WaitShake = 1,
        WaitShowResult = 2,
    }

    // Lifted straight up, clear of the die and under the question.
    private const float CupLift = 1.5f;
    private const float CupLiftSeconds = 0.3f;
    private const float ShakeSeconds = 1f;
    private const float GraceSeconds = 1f;
    private const float RevealSeconds = 2f;

    public Sprite[] shaizi_skins = [];
    public SpriteRenderer[] numbers = [];
    public SpriteRenderer? shaizi;
    public Transform? cup;

    /// <summary>Wiggles the cup while a picked number waits for the shake.</summary>
    public DrawWiggle? shakePrompt;

    private ActionState currentState = ActionState.WaitChoose;
    // A warm sun tint: picked, not ruled out.
    private readonly Color choosedColor = new(1f, 0.86f, 0.45f, 1f);
    private int randomResult;
    private int userChoose;
    private readonly float shakeValue = 0.85f;
    private float passTime;
    private float waitTime = GraceSeconds;
    private bool isFinished;
    private Vector3 cupRest;
    private bool peeking;

    protected override void Start()
    {
        base.Start();
        if (cup is not null) cupRest = cup.Position;
    }

    /// <summary>The cup taken off by hand shows the die under it, at its last face: the roll is the shake's.</summary>
    public void OnCupLifted(GameObject obj, Finger finger)
    {
        if (cup is null || obj != cup.GameObject || currentState == ActionState.WaitShowResult) return;
        shaizi?.GameObject.SetActive(true);
        peeking = true;
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (currentState != ActionState.WaitChoose) return;
        for (int i = 0; i < numbers.Length; i++)
        {
            var number = numbers[i];
            if (number is null) continue;
            if (number.GameObject.Name == obj.Name)
            {
                // The warm tint alone says picked: a tick would read as right before the die shows.
                number.Color = choosedColor;
                if (shakePrompt is not null) shakePrompt.Enabled = true;
                currentState = ActionState.WaitShake;
                userChoose = i;
                randomResult = Runtime.Current.Random.Range(0, numbers.Length);
            }
            else
            {
                number.Color = Color.White;
            }
        }
    }

    protected override void Update()
    {
        // Once the cup is back over it, the die it showed goes under again.
        if (peeking && cup is not null && cup.Position == cupRest && Touch.Fingers.Count == 0)
        {
            shaizi?.GameObject.SetActive(false);
            peeking = false;
        }
        if (isFinished || currentState != ActionState.WaitShake) return;
        if (Shake.IsShaking(Accelerometer.Current, shakeValue))
        {
            passTime += Time.DeltaTime;
            waitTime = GraceSeconds;
            ShowProgress(passTime / ShakeSeconds, Transform.Position);
            return;
        }
        waitTime -= Time.DeltaTime;
        if (waitTime > 0f) return;
        if (FrameTime.IsMoreThan(passTime, ShakeSeconds))
        {
            currentState = ActionState.WaitShowResult;
            if (shakePrompt is not null) shakePrompt.Enabled = false;
            passTime = 0f;
            StartCoroutine(showResult());
        }
        else
        {
            passTime = 0f;
        }
    }

    private IEnumerator<object?> showResult()
    {
        peeking = false;
        shaizi?.GameObject.SetActive(true);
        if (shaizi is not null && randomResult < shaizi_skins.Length) shaizi.Sprite = shaizi_skins[randomResult];
        MoveCup(CupLift);
        yield return new WaitForSeconds(RevealSeconds);

        if (randomResult == userChoose)
        {
            isFinished = true;
            AnswerCorrect();
            yield break;
        }
        shaizi?.GameObject.SetActive(false);
        MoveCup(-CupLift);
        currentState = ActionState.WaitChoose;
        passTime = 0f;
        foreach (var number in numbers)
            if (number is not null) number.Color = Color.White;
        AnswerError(1, cup?.GameObject);
    }

    private void MoveCup(float dy)
    {
        if (cup is null) return;
        cup.KillTweens(complete: true);
        cup.TweenMoveY(cup.Position.Y + dy, CupLiftSeconds).SetEase(Ease.OutQuad);
    }
}
