namespace Quillfable.Game.Feedback;

/// <summary>
/// Wobbles the whole scene while a counted shake goes on, harder as it gathers; drawn only, so
/// nothing the rules read moves. Eases back to rest when the shaking stops.
/// </summary>
public sealed class ShakeWobble : GestureFeedback
{
    /// <summary>Degrees at the start of the shake and at its goal.</summary>
    public float minAngle = 1.2f;
    public float maxAngle = 3.5f;

    /// <summary>World units of side-to-side travel at the goal.</summary>
    public float maxShift = 0.12f;

    private DrawOffset? offset;
    private float strength;
    private float phase;

    protected override void Start() => offset = DrawOffset.Of(GameObject);

    protected override void Tick(float deltaTime)
    {
        if (offset is null) return;
        // Only growing progress wobbles: the grace after a shake keeps the count but not the motion.
        bool shaking = IsReported && gain > 0f;
        strength = shaking ? Math.Min(1f, strength + deltaTime * 10f) : Math.Max(0f, strength - deltaTime * 4f);
        phase += deltaTime;
        float angle = (minAngle + (maxAngle - minAngle) * amount) * strength;
        offset.Angle = angle * MathF.Sin(phase * 2f * MathF.PI * 6f);
        offset.Offset = new Vector2(maxShift * (0.3f + 0.7f * amount) * strength * MathF.Sin(phase * 2f * MathF.PI * 8.5f), 0f);
    }
}
