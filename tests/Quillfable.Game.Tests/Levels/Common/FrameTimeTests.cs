using Quillfable.Game.Levels.Common;

namespace Quillfable.Game.Tests.Levels.Common;

/// <summary>
/// Thresholds read in whole 60 Hz frames, on times summed frame by frame as the levels sum them (30
/// frames sum to a hair over 0.5, 60 and 180 to a hair under 1 and 3, 300 to a hair over 5).
/// </summary>
public sealed class FrameTimeTests
{
    private static float Summed(int frames)
    {
        float sum = 0f;
        for (int i = 0; i < frames; i++) sum += 1f / 60f;
        return sum;
    }

    public static TheoryData<int, float, bool, bool> Edges => new()
    {
        // frames, seconds, more than, at least
        { 29, 0.5f, false, false },
        { 30, 0.5f, false, true },
        { 31, 0.5f, true, true },
        { 60, 1f, false, true },
        { 180, 3f, false, true },
        { 181, 3f, true, true },
        { 300, 5f, false, true },
        { 301, 5f, true, true },
    };

    [Theory]
    [MemberData(nameof(Edges))]
    public void AThresholdCountsWholeFrames(int frames, float seconds, bool moreThan, bool atLeast)
    {
        Assert.Equal(moreThan, FrameTime.IsMoreThan(Summed(frames), seconds));
        Assert.Equal(atLeast, FrameTime.IsAtLeast(Summed(frames), seconds));
    }
}
