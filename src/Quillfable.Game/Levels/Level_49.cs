using Quillfable.Game.Game;
using Quillfable.Game.Util;

namespace Quillfable.Game.Levels;

/// <summary>
/// Move the balloons with the finger onto the cactus: a balloon's first contact with <see cref="spine"/>
/// pops it (its flip-book plays, it goes half a second later) and the eighth balloon popped solves. A
/// popping balloon that touches the spine again counts no more. A tap costs a heart.
/// </summary>
public sealed class Level_49 : BaseLevel
{
    private const float DeltaDepth = 1f;
    private const float PopSeconds = 0.5f;
    private const int CrushesToWin = 8;

    public GameObject? spine;

    private int crushCount;
    private readonly HashSet<GameObject> popped = new();

    protected override void Start()
    {
        base.Start();
        placeSpine();
    }

    /// <summary>The screen shapes the art was laid out for each get their own place; others keep the template's.</summary>
    private void placeSpine()
    {
        if (spine is null || Screen.Width <= 0) return;
        float a = (float)Screen.Height / Screen.Width;
        if (a >= 2.0f) spine.Transform.LocalPosition = new Vector3(-0.545f, 5.09f, 0f);
        else if (a > 1.45f && a < 1.55f) spine.Transform.LocalPosition = new Vector3(0.29f, 4.42f, 0f);
        else if (a > 1.7f && a < 1.8f) spine.Transform.LocalPosition = new Vector3(-0.14f, 4.66f, 0f);
        else if (a > 1.3f && a < 1.35f) spine.Transform.LocalPosition = new Vector3(0.615f, 4.295f, 0f);
    }

    public void OnFingerMove(GameObject obj, Finger finger) =>
        obj.Transform.Translate(finger.GetWorldDelta(DeltaDepth, mainCamera), Space.Self);

    public void OnFingerMoveCollision(GameObject obj, Collision2D collision)
    {
        if (spine is null || collision.GameObject != spine || !popped.Add(obj)) return;
        obj.GetComponent<SpriteSequenceAnimation>()?.Play();
        StartCoroutine(destroyLater(obj));
        crushCount++;
        if (crushCount >= CrushesToWin) AnswerCorrect();
    }

    private static IEnumerator<object?> destroyLater(GameObject obj)
    {
        yield return new WaitForSeconds(PopSeconds);
        Destroy(obj);
    }

    public override void onTap(GameObject obj, Finger finger) => AnswerError(1);

    public override void onDrag(GameObject obj, Finger finger) { }

    public override void onSwipe(GameObject obj, Finger finger) { }
}
