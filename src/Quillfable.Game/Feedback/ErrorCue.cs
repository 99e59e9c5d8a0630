using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Feedback;

/// <summary>
/// Why a heart was lost: a short red cross at the finger and a shake of the object under it, both
/// drawn only. Levels get one from their base class; the error sound comes with the verdict.
/// </summary>
public sealed class ErrorCue : Behaviour
{
    private const float CrossSeconds = 1.0f;
    private const float ShakeSeconds = 0.35f;
    private const float ShakeShift = 0.12f;
    private const float ShakeHertz = 14f;
    // A release is still "the finger" for a couple of frames: verdicts come on the release frame.
    private const int RecentFrames = 2;

    public int sortingOrder = 950;

    private SpriteRenderer? cross;
    private float crossAge = float.MaxValue;
    private DrawOffset? shaken;
    private float shakeAge = float.MaxValue;
    private Vector3 lastFinger;
    private int lastFingerFrame = int.MinValue;
    private GameObject? pressed;
    private readonly Action<Finger> track;
    private readonly Action<Finger> press;

    public ErrorCue()
    {
        track = f => Remember(f);
        press = f => RememberPressed(f);
    }

    protected override void OnEnable()
    {
        Touch.FingerDown += press;
        Touch.FingerSet += track;
        Touch.FingerUp += track;
    }

    protected override void OnDisable()
    {
        Touch.FingerDown -= press;
        Touch.FingerSet -= track;
        Touch.FingerUp -= track;
    }

    /// <summary>Cues the error at the finger that made it, else on <paramref name="about"/> (a verdict no finger made).</summary>
    public void Show(GameObject? about = null)
    {
        if (!FingerPoint(out var at))
        {
            if (about is null || !EngineObject.IsAlive(about) || !about.ActiveInHierarchy) return;
            ShowCross(about.Transform.Position);
            StartShake(about);
            return;
        }
        ShowCross(at);
        // What the finger went down on (a dragged object has often been put back by then), else what is under it.
        var touched = EngineObject.IsAlive(pressed) && pressed!.ActiveInHierarchy ? pressed : ObjectAt(at);
        if (touched is not null && touched != GameObject) StartShake(touched);
    }

    private void RememberPressed(Finger finger)
    {
        Remember(finger);
        pressed = ObjectAt(lastFinger);
    }

    private static GameObject? ObjectAt(Vector3 at) => Physics2D.OverlapPoint(new Vector2(at.X, at.Y))?.GameObject;

    private void Remember(Finger finger)
    {
        lastFinger = finger.GetWorldPosition(BaseLevel.FingerDepth, Camera.Main);
        lastFingerFrame = Time.FrameCount;
    }

    private bool FingerPoint(out Vector3 at)
    {
        var fingers = Touch.Fingers;
        if (fingers.Count > 0)
        {
            at = fingers[0].GetWorldPosition(BaseLevel.FingerDepth, Camera.Main);
            return true;
        }
        at = lastFinger;
        return Time.FrameCount - lastFingerFrame <= RecentFrames;
    }

    private void ShowCross(Vector3 at)
    {
        if (cross is null)
        {
            var child = new GameObject("error cross");
            child.Transform.SetParent(Transform, false);
            cross = child.AddComponent<SpriteRenderer>();
            cross.Sprite = FeedbackArt.ToSprite(FeedbackArt.Cross(110));
            cross.SortingOrder = sortingOrder;
        }
        cross.Transform.Position = new Vector3(at.X, at.Y, 0f);
        crossAge = 0f;
        cross.Enabled = true;
    }

    private void StartShake(GameObject target)
    {
        if (shaken is not null && EngineObject.IsAlive(shaken.GameObject)) shaken.Offset = Vector2.Zero;
        shaken = DrawOffset.Of(target);
        shakeAge = 0f;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        if (cross is not null && cross.Enabled)
        {
            crossAge += dt;
            float t = crossAge / CrossSeconds;
            // Springs in past full size, holds, then fades.
            float scale = t < 0.25f ? 0.6f + 0.55f * (t / 0.25f) : 1.15f - 0.15f * Math.Min(1f, (t - 0.25f) / 0.15f);
            cross.Transform.LocalScale = new Vector3(scale, scale, 1f);
            cross.Color = Color.White.WithAlpha(Math.Clamp((1f - t) * 3f, 0f, 1f));
            if (t >= 1f) cross.Enabled = false;
        }
        if (shaken is not null)
        {
            if (!EngineObject.IsAlive(shaken.GameObject)) { shaken = null; return; }
            shakeAge += dt;
            float left = 1f - shakeAge / ShakeSeconds;
            shaken.Offset = left <= 0f ? Vector2.Zero : new Vector2(ShakeShift * left * MathF.Sin(shakeAge * 2f * MathF.PI * ShakeHertz), 0f);
            if (left <= 0f) shaken = null;
        }
    }
}
