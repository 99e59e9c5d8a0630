/*
 * Overrides the advert calls of the default utilities with ones that only add to a list; none
 * calls its base, so they send no answer to the facade.
 */
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

/// <summary>Utilities that record the advert calls and report a video ready as told.</summary>
internal sealed class RecordingUtils : BasePlatformUtils
{
    public List<string> Calls { get; } = new();

    public bool VideoReady { get; set; }

    public override void ShowBannerAD(bool isBottom) => Calls.Add(isBottom ? "Banner bottom" : "Banner top");

    public override void HideBannerAD() => Calls.Add("HideBanner");

    public override void ShowScreenAD() => Calls.Add("Interstitial");

    /// <summary>
    /// Reads the task name at the moment of the call, so the line shows whether the facade had
    /// stored it beforehand.
    /// </summary>
    public override void ShowRewardAD() => Calls.Add($"Video {CrossPlatform.Instance?.waittingTaskName}");

    public override bool HasRewardAD()
    {
        Calls.Add("HasRewardAD");
        return VideoReady;
    }
}
