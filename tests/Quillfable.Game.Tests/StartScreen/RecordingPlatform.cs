/*
 * Turns each host request into one line of text in Calls, in the order made, without calling the
 * base method; tests then compare whole lines or use Count.
 */
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.StartScreen;

/// <summary>Platform utilities that record what the game asks of the host, arguments included.</summary>
internal sealed class RecordingPlatform : BasePlatformUtils
{
    public const string Banner = "Banner", HideBanner = "HideBanner", Interstitial = "Interstitial", Rate = "Rate", Share = "Share";

    public List<string> Calls { get; } = new();

    /// <summary>
    /// Matches the bare name or the name followed by a space, so "Banner" counts "Banner bottom"
    /// and "Banner top" but not "HideBanner".
    /// </summary>
    public int Count(string call) => Calls.Count(c => c == call || c.StartsWith(call + " ", StringComparison.Ordinal));

    public override void ShowBannerAD(bool isBottom) => Calls.Add(isBottom ? Banner + " bottom" : Banner + " top");

    public override void HideBannerAD() => Calls.Add(HideBanner);

    public override void ShowScreenAD() => Calls.Add(Interstitial);

    public override void RateGame(string appid) => Calls.Add($"{Rate} {appid}");

    public override void ShareGame(string msg, string url, string img) => Calls.Add($"{Share} {msg}|{url}|{img}");

    public override void PostAnalytics(string evnetName, string paramJsonStr) => Calls.Add($"Analytics {evnetName}|{paramJsonStr}");
}
