namespace Quillfable.Game.Feedback;

/// <summary>A ring round the held finger that fills clockwise as the hold counts towards its goal.</summary>
public sealed class HoldRing : GestureFeedback
{
    private const int Steps = 60;

    /// <summary>Diameter in world units.</summary>
    public float diameter = 1.7f;
    public Color litColor = FeedbackArt.Sun;
    public Color unlitColor = Color.White.WithAlpha(0.55f);

    /// <summary>Draws the ring here instead of at the reported point (a timer on a clock).</summary>
    public Transform? anchor;

    private SpriteRenderer? ring;
    private Texture2D? texture;
    private int drawnStep = -1;
    private float alpha;

    protected override void Start()
    {
        int pixels = Math.Max(16, (int)(diameter * 100f));
        texture = new Texture2D(pixels, pixels, "hold ring");
        ring = MakeOverlay("hold ring", FeedbackArt.ToSprite(texture));
    }

    protected override void Tick(float deltaTime)
    {
        if (ring is null || texture is null) return;
        alpha = IsReported ? Math.Min(1f, alpha + deltaTime * 12f) : Math.Max(0f, alpha - deltaTime * 5f);
        ring.Enabled = alpha > 0f;
        if (!ring.Enabled) return;
        PlaceAt(ring, anchor is not null ? anchor.Position : point);
        int step = (int)MathF.Round(amount * Steps);
        if (step != drawnStep)
        {
            drawnStep = step;
            FeedbackArt.DrawRing(texture, (float)step / Steps, litColor, unlitColor);
        }
        // A small pop while it fills, a bigger one when full.
        float pop = amount >= 1f ? 1.15f : 1f + 0.04f * MathF.Sin(amount * MathF.PI * 6f);
        ring.Transform.LocalScale = new Vector3(pop, pop, 1f);
        ring.Color = Color.White.WithAlpha(alpha);
    }
}
