/*
 * Start builds two child emitters with a rate of 0, and Tick then steers them from the amount and
 * point last passed to the base class's Report. Once reports have stopped for longer than
 * fadeAfter, both rates drop to 0.
 */
namespace Quillfable.Game.Feedback;

/// <summary>
/// Sparks at the rubbing finger, more and hotter as the rub gathers, with smoke rising once it is
/// past halfway. They die down when the finger stops or lifts.
/// </summary>
public sealed class RubSparks : GestureFeedback
{
    /// <summary>
    /// Added to a base of 15, so a full rub gives 85 by default, not 70.
    /// </summary>
    public float maxSparkRate = 70f;
    public float maxSmokeRate = 14f;

    private ParticleEffect? sparks;
    private ParticleEffect? smoke;

    protected override void Start()
    {
        sparks = MakeEmitter("rub sparks", FeedbackArt.Sun, FeedbackArt.Coral.WithAlpha(0f), 0.45f, 2.6f, 0.22f, -4f);
        smoke = MakeEmitter("rub smoke", FeedbackArt.Stone.WithAlpha(0.55f), FeedbackArt.Cream.WithAlpha(0f), 1.1f, 1.1f, 0.7f, -0.6f);
        smoke.spread = 50f;
    }

    protected override void Tick(float deltaTime)
    {
        if (sparks is null || smoke is null) return;
        bool rubbing = IsReported;
        sparks.rate = rubbing ? 15f + maxSparkRate * amount : 0f;
        // Rescales the upper half of the progress to 0 to 1, so smoke starts from nothing without
        // a jump: 0.75 gives 14 * 0.25 * 2 = 7, and 1 gives 14.
        smoke.rate = rubbing && amount > 0.5f ? maxSmokeRate * (amount - 0.5f) * 2f : 0f;
        sparks.size = 0.2f + 0.2f * amount;
        // Leaves both emitters at the last point they were given.
        if (!rubbing) return;
        var at = new Vector3(point.X, point.Y, 0f);
        sparks.Transform.Position = at;
        smoke.Transform.Position = at;
    }

    private ParticleEffect MakeEmitter(string name, Color start, Color end, float lifetime, float speed, float size, float gravity)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(Transform, false);
        var effect = child.AddComponent<ParticleEffect>();
        effect.startColor = start;
        effect.endColor = end;
        effect.lifetime = lifetime;
        effect.speed = speed;
        effect.size = size;
        effect.gravity = gravity;
        effect.rate = 0f;
        effect.maxParticles = 120;
        effect.sortingOrder = sortingOrder;
        return effect;
    }
}
