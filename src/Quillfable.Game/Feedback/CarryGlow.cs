using Quillfable.Game.Gestures;

namespace Quillfable.Game.Feedback;

/// <summary>
/// A soft pulsing glow behind its object while one of <see cref="carried"/> is being dragged: this is
/// a place things can be put. It says nothing about which drop a rule takes.
/// </summary>
public sealed class CarryGlow : Behaviour
{
    public Drag[] carried = [];

    /// <summary>Glow diameter in world units.</summary>
    public float size = 1.9f;
    public float hertz = 1.6f;
    public int sortingOrder;

    private SpriteRenderer? glow;
    private float clock;

    /// <summary>The glow is showing.</summary>
    public bool IsLit => glow is { Enabled: true };

    protected override void Start()
    {
        var child = new GameObject("carry glow");
        child.Transform.SetParent(Transform, false);
        child.Transform.LocalPosition = new Vector3(0f, 0f, 0.01f);
        glow = child.AddComponent<SpriteRenderer>();
        glow.Sprite = FeedbackArt.ToSprite(FeedbackArt.Disc((int)(size * 100f), FeedbackArt.Sun));
        glow.SortingOrder = sortingOrder;
        glow.Enabled = false;
    }

    protected override void Update()
    {
        if (glow is null) return;
        bool any = false;
        foreach (var drag in carried)
            if (drag is not null && EngineObject.IsAlive(drag) && drag.IsCarried) any = true;
        glow.Enabled = any;
        if (!any)
        {
            clock = 0f;
            return;
        }
        clock += Time.DeltaTime;
        float wave = 0.5f + 0.5f * MathF.Sin(clock * 2f * MathF.PI * hertz);
        glow.Color = Color.White.WithAlpha(0.35f + 0.35f * wave);
        float s = 0.92f + 0.08f * wave;
        glow.Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
