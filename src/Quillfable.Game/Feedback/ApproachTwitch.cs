namespace Quillfable.Game.Feedback;

/// <summary>
/// A draw-only twitch of its object each time <see cref="mover"/> comes up to it: once per pass, as the
/// mover's X rises past <see cref="atX"/> (a pass that starts again further left arms it anew). It shows
/// the object is alive and can move; transforms stay put.
/// </summary>
public sealed class ApproachTwitch : Behaviour
{
    public Transform? mover;
    public float atX;

    /// <summary>World units of the twitch (a nudge out and back) and its degrees.</summary>
    public Vector2 nudge = new(-0.14f, 0.04f);
    public float angle = 7f;
    public float seconds = 0.3f;

    private DrawOffset? offset;
    private float age = float.MaxValue;
    private bool armed;

    /// <summary>Twitches so far.</summary>
    public int Count { get; private set; }

    protected override void OnDisable()
    {
        if (offset is null || !EngineObject.IsAlive(offset)) return;
        offset.Rest();
        age = float.MaxValue;
    }

    protected override void Update()
    {
        if (mover is null || !EngineObject.IsAlive(mover.GameObject)) return;
        float x = mover.Position.X;
        if (x < atX) armed = true;
        else if (armed)
        {
            armed = false;
            age = 0f;
            Count++;
            offset ??= DrawOffset.Of(GameObject);
        }
        if (offset is null || age == float.MaxValue) return;
        age += Time.DeltaTime;
        float t = age / Math.Max(0.01f, seconds);
        if (t >= 1f)
        {
            offset.Rest();
            age = float.MaxValue;
            return;
        }
        // Out and back twice, the second smaller.
        float wave = MathF.Sin(t * 2f * MathF.PI * 2f) * (1f - t);
        offset.Offset = nudge * MathF.Abs(wave);
        offset.Angle = angle * wave;
    }
}
