using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Fixtures;

/// <summary>
/// Platform utilities that record what the game asks of the host, arguments included, and pass it on
/// to the default utilities (which answer every waiting request at once with success) as configured:
/// banners and interstitials stop here unless <see cref="PassAdvertsOn"/>, videos go on unless
/// <see cref="AnswerVideos"/> is off or <see cref="HoldVideoAnswers"/> is set, rating, sharing and
/// analytics go on unless <see cref="KeepHostCalls"/>.
/// </summary>
internal sealed class RecordingPlatform : BasePlatformUtils
{
    public const string Banner = "Banner", HideBanner = "HideBanner", Interstitial = "Interstitial", Rate = "Rate", Share = "Share";
    public const string Video = "Video", VideoQuery = "HasRewardAD", Analytics = "Analytics";

    public List<string> Calls { get; } = new();

    /// <summary>Calls of this name, with or without arguments.</summary>
    public int Count(string call) => Calls.Count(c => c == call || c.StartsWith(call + " ", StringComparison.Ordinal));

    /// <summary>Banners and interstitials go on to the default utilities (the advert simulator, when it runs).</summary>
    public bool PassAdvertsOn { get; init; }

    /// <summary>Video requests go on to the default utilities, which answer them.</summary>
    public bool AnswerVideos { get; init; } = true;

    /// <summary>When set, a video request gets no answer: the test answers for the host.</summary>
    public bool HoldVideoAnswers { get; set; }

    /// <summary>Whether a video is ready; null leaves it to the default utilities.</summary>
    public bool? VideoReady { get; set; }

    /// <summary>Rating, sharing and analytics are recorded only.</summary>
    public bool KeepHostCalls { get; init; }

    /// <summary>When set, a price query is answered with only these products.</summary>
    public string[]? PricedProducts { get; set; }

    public int PriceQueries { get; private set; }

    public List<string> Purchases { get; } = new();

    public int RewardVideoRequests { get; private set; }

    public override void ShowBannerAD(bool isBottom)
    {
        Calls.Add(isBottom ? Banner + " bottom" : Banner + " top");
        if (PassAdvertsOn) base.ShowBannerAD(isBottom);
    }

    public override void HideBannerAD()
    {
        Calls.Add(HideBanner);
        if (PassAdvertsOn) base.HideBannerAD();
    }

    public override void ShowScreenAD()
    {
        Calls.Add(Interstitial);
        if (PassAdvertsOn) base.ShowScreenAD();
    }

    public override void ShowRewardAD()
    {
        RewardVideoRequests++;
        Calls.Add($"{Video} {CrossPlatform.Instance?.waittingTaskName}");
        if (AnswerVideos && !HoldVideoAnswers) base.ShowRewardAD();
    }

    public override bool HasRewardAD()
    {
        Calls.Add(VideoQuery);
        return VideoReady ?? base.HasRewardAD();
    }

    public override void GetAllPurchasableItems(string items)
    {
        PriceQueries++;
        base.GetAllPurchasableItems(PricedProducts is { } some ? string.Join(",", some) : items);
    }

    public override void BuyItem(string itemId)
    {
        Purchases.Add(itemId);
        base.BuyItem(itemId);
    }

    public override void RateGame(string appid)
    {
        Calls.Add($"{Rate} {appid}");
        if (!KeepHostCalls) base.RateGame(appid);
    }

    public override void ShareGame(string msg, string url, string img)
    {
        Calls.Add($"{Share} {msg}|{url}|{img}");
        if (!KeepHostCalls) base.ShareGame(msg, url, img);
    }

    public override void PostAnalytics(string evnetName, string paramJsonStr)
    {
        Calls.Add($"{Analytics} {evnetName}|{paramJsonStr}");
        if (!KeepHostCalls) base.PostAnalytics(evnetName, paramJsonStr);
    }
}
