namespace Quillfable.Game.Feedback;

/// <summary>
/// A draw-only wiggle of its object in short bursts: a prompt ("shake me") or a sign of life (a bird
/// flapping in place). Transforms stay put, so the rules and the colliders see nothing of it.
/// </summary>
public sealed class DrawWiggle : Behaviour
{
    /// <summary>World units side to side and up and down.</summary>
    public float amplitudeX = 0.08f;
    public float amplitudeY;

    /// <summary>Degrees either way.</summary>
    public float angle = 4f;

    public float hertz = 7f;

    /// <summary>Seconds of wiggle, then seconds of rest.</summary>
    public float burstSeconds = 0.6f;
    public float restSeconds = 0.9f;

    private DrawOffset? offset;
    private float clock;

    protected override void OnEnable()
    {
        offset = DrawOffset.Of(GameObject);
        clock = 0f;
    }

    protected override void OnDisable()
    {
        if (offset is null || !EngineObject.IsAlive(offset)) return;
        offset.Rest();
    }

    protected override void Update()
    {
        if (offset is null) return;
        clock += Time.DeltaTime;
        float cycle = Math.Max(0.01f, burstSeconds + restSeconds);
        float t = clock % cycle;
        float envelope = t < burstSeconds ? MathF.Sin(MathF.PI * t / burstSeconds) : 0f;
        float wave = MathF.Sin(clock * 2f * MathF.PI * hertz);
        offset.Offset = new Vector2(amplitudeX * wave * envelope, amplitudeY * MathF.Abs(wave) * envelope);
        offset.Angle = angle * wave * envelope;
    }
}
