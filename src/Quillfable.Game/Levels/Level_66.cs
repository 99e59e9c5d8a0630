using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Levels;

/// <summary>
/// Xiaoming walks across the screen without end. Tap the resting foot while his leading foot meets
/// grandpa's and the leg stretches out and trips him. At any other moment the leg shows while he walks
/// on (half a second behind him when too late, pulled back as he comes up to it when too early), then
/// costs a heart when it is withdrawn; a tap on anything else costs one at once, and a drag sends the
/// object back and costs one.
/// </summary>
public sealed class Level_66 : BaseLevel
{
    public const string FootName = "停在原地的脚";
    private const float WalkSeconds = 4f;
    // His leading foot meets grandpa's at about X 1.65; the window is about half a second of his walk.
    private const float TripFromX = 1.1f;
    private const float TripToX = 2.2f;
    // Long enough to see the leg miss him behind his back (too late); a leg stretched too early is
    // pulled back as he comes up to it, so he walks on past where it was.
    private const float LegShowSeconds = 0.5f;
    private const float LegShortestSeconds = 0.15f;
    private const float PullBackAheadX = 0.3f;
    private const int FallenState = 1;

    public Transform? xiaoming;
    public GameObject? tuiyuandi;
    public GameObject? tuishenchu;

    protected override void Start()
    {
        base.Start();
        if (xiaoming is null || mainCamera is null) return;
        float left = mainCamera.ScreenToWorldPoint(Vector3.Zero).X;
        float right = mainCamera.ScreenToWorldPoint(new Vector3(Screen.Width, 0f, 0f)).X;
        var at = xiaoming.Position;
        xiaoming.Position = new Vector3(left - 1f, at.Y, at.Z);
        // Each pass restarts from the left edge, so he walks in from off screen again and again.
        xiaoming.TweenMoveX(right + 1f, WalkSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name != FootName)
        {
            AnswerError(1);
            return;
        }
        if (xiaoming is null) return;
        float x = xiaoming.Position.X;
        if (x > TripFromX && x < TripToX)
        {
            tuiyuandi?.SetActive(false);
            tuishenchu?.SetActive(true);
            xiaoming.KillTweens(complete: false);
            xiaoming.GetComponent<Animator>()?.SetInteger("state", FallenState);
            xiaoming.Translate(new Vector3(0f, -1f, 0f), Space.World);
            AnswerCorrect();
            return;
        }
        StartCoroutine(nameof(legeActionErr));
    }

    private IEnumerator<object?> legeActionErr()
    {
        tuiyuandi?.SetActive(false);
        tuishenchu?.SetActive(true);
        bool early = xiaoming is not null && xiaoming.Position.X <= TripFromX;
        for (float shown = 0f; shown < LegShowSeconds; shown += Time.DeltaTime)
        {
            if (early && shown >= LegShortestSeconds && xiaoming is not null && xiaoming.Position.X >= TripFromX - PullBackAheadX) break;
            yield return null;
        }
        tuiyuandi?.SetActive(true);
        tuishenchu?.SetActive(false);
        AnswerError(1, tuiyuandi);
    }
}
