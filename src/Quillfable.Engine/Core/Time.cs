/*
 * Forwards to the clock of the current Runtime on each access, so those members need a running
 * engine; UnscaledDeltaTime instead returns the fixed frame length.
 */
namespace Quillfable.Engine;

/// <summary>Frame time as game code reads it.</summary>
public static class Time
{
    public static float DeltaTime => Runtime.Current.Clock.DeltaTime;
    public static float UnscaledDeltaTime => Clock.FixedFrameSeconds;
    public static float TimeSinceStart => (float)Runtime.Current.Clock.Time;
    public static int FrameCount => Runtime.Current.Clock.FrameCount;

    public static float TimeScale
    {
        get => Runtime.Current.Clock.TimeScale;
        // Negative input is stored as 0, so -0.5 becomes 0.
        set => Runtime.Current.Clock.TimeScale = Math.Max(0, value);
    }
}
