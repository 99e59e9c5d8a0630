using Quillfable.Game.Flow;
using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Feedback;

/// <summary>
/// Answers a press on its object with a draw-only reaction: it lifts a little and gives a short
/// wiggle, as something loose does when a finger takes it; with <see cref="tug"/> it also strains
/// towards a finger that pulls at it and springs back, as something fixed does. Presses on the objects
/// in <see cref="alsoOn"/> cue it too (a loose part shaking on what it sits on). Transforms stay put.
/// </summary>
public sealed class PressCue : Behaviour
{
    /// <summary>World units it rises while pressed.</summary>
    public float lift = 0.12f;

    /// <summary>Degrees of the wiggle at the press, dying away over <see cref="wiggleSeconds"/>.</summary>
    public float wiggleAngle = 6f;
    public float wiggleSeconds = 0.35f;
    public float wiggleHertz = 9f;

    /// <summary>Longest draw-only travel towards a pulling finger (0: none).</summary>
    public float tug;

    /// <summary>Share of the finger's pull that shows, up to <see cref="tug"/>.</summary>
    public float tugShare = 0.15f;

    public GameObject[] alsoOn = [];

    private readonly Action<Finger> down;
    private readonly Action<Finger> up;
    private DrawOffset? offset;
    private int fingerIndex = -1;
    private Vector3 pressedAt;
    private Vector3 fingerAt;
    private float age;

    /// <summary>A finger that went down on the object (or one of <see cref="alsoOn"/>) is still down.</summary>
    public bool IsPressed => fingerIndex >= 0;

    public PressCue()
    {
        down = OnFingerDown;
        up = OnFingerUp;
    }

    protected override void OnEnable()
    {
        Touch.FingerDown += down;
        Touch.FingerUp += up;
    }

    protected override void OnDisable()
    {
        Touch.FingerDown -= down;
        Touch.FingerUp -= up;
        fingerIndex = -1;
        Rest();
    }

    private void OnFingerDown(Finger finger)
    {
        if (IsPressed || finger.StartedOverGui || finger.IsOverGui) return;
        if (TheGame.Instance.CurrentState != GameState.Playing) return;
        var at = finger.GetWorldPosition(BaseLevel.FingerDepth, Camera.Main);
        if (!IsUnder(at)) return;
        fingerIndex = finger.Index;
        pressedAt = at;
        fingerAt = at;
        age = 0f;
        offset = DrawOffset.Of(GameObject);
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger.Index != fingerIndex) return;
        fingerIndex = -1;
        Rest();
    }

    private bool IsUnder(Vector3 at)
    {
        var point = new Vector2(at.X, at.Y);
        foreach (var hit in Physics2D.OverlapPointAll(point))
        {
            if (hit.GameObject == GameObject) return true;
            foreach (var other in alsoOn)
                if (other is not null && hit.GameObject == other) return true;
        }
        return false;
    }

    private void Rest()
    {
        if (offset is null || !EngineObject.IsAlive(offset)) return;
        offset.Rest();
    }

    protected override void Update()
    {
        if (!IsPressed || offset is null || !EngineObject.IsAlive(offset)) return;
        foreach (var finger in Touch.Fingers)
            if (finger.Index == fingerIndex) fingerAt = finger.GetWorldPosition(BaseLevel.FingerDepth, Camera.Main);
        age += Time.DeltaTime;
        float rise = lift * Math.Min(1f, age / 0.08f);
        var shift = new Vector2(0f, rise);
        if (tug > 0f)
        {
            var pull = new Vector2(fingerAt.X - pressedAt.X, fingerAt.Y - pressedAt.Y) * tugShare;
            if (pull.Length() > tug) pull = Vector2.Normalize(pull) * tug;
            shift += pull;
        }
        offset.Offset = shift;
        float left = Math.Max(0f, 1f - age / Math.Max(0.01f, wiggleSeconds));
        offset.Angle = wiggleAngle * left * MathF.Sin(age * 2f * MathF.PI * wiggleHertz);
    }
}
