namespace Quillfable.Engine;

/// <summary>The fixed-step game clock: every frame lasts 1/60 s of unscaled time.</summary>
public sealed class Clock
{
    public const float FixedFrameSeconds = 1f / 60f;

    public int FrameCount { get; private set; }

    /// <summary>Scaled game time since start, in seconds (double to keep long runs exact).</summary>
    public double Time { get; private set; }

    public double UnscaledTime { get; private set; }

    public float TimeScale { get; set; } = 1f;

    public float DeltaTime => FixedFrameSeconds * TimeScale;

    internal void Advance()
    {
        FrameCount++;
        Time += DeltaTime;
        UnscaledTime += FixedFrameSeconds;
    }
}
