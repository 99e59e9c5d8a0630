namespace Quillfable.Game.Levels.Common;

/// <summary>
/// The one rule for timed thresholds. The game steps at 60 Hz and times are sums of 1/60 s frames,
/// which drift by a few ulps either way, so a threshold is read in whole frames: "more than 0.5 s"
/// needs a 31st frame (30 frames never count), "at least 0.5 s" is reached on the 30th.
/// </summary>
public static class FrameTime
{
    /// <summary>Far above the drift of any sum of frames the levels gather, far below one frame.</summary>
    public const float Slack = 1e-4f;

    /// <summary><paramref name="elapsed"/> is more than <paramref name="seconds"/>, counted in frames.</summary>
    public static bool IsMoreThan(float elapsed, float seconds) => elapsed > seconds + Slack;

    /// <summary><paramref name="elapsed"/> has reached <paramref name="seconds"/>, counted in frames.</summary>
    public static bool IsAtLeast(float elapsed, float seconds) => elapsed >= seconds - Slack;
}
