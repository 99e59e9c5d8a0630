using Quillfable.Game.Game;

namespace Quillfable.Game.Platform;

/// <summary>
/// The advert policy. Every second interstitial request is honoured; on request every third shown
/// advert becomes a rewarded video when one is ready; a bought removal switches banners and
/// interstitials off for good. Videos the player asks for are never blocked. The counters live in
/// memory and start afresh with every run.
/// </summary>
public static class ADManager
{
    public const string KEY_HAS_BUY_REMOVE_AD = "KEY_HAS_BUY_REMOVE_AD";

    /// <summary>Shown adverts after which one asked with the video option becomes a video.</summary>
    private const int RewardEvery = 3;

    private static AdvertCounters Counters => Runtime.Current.Services.Get<AdvertCounters>();

    /// <summary>Interstitial requests skipped before one is shown.</summary>
    public static int screen_ad_interval_time => Counters.IntervalTime;

    /// <summary>Requests seen since the last shown interstitial.</summary>
    public static int showScreenAdRequestCount
    {
        get => Counters.ScreenAdRequests;
        private set => Counters.ScreenAdRequests = value;
    }

    /// <summary>Adverts shown by <see cref="ShowScreenAD"/> since the last video it chose.</summary>
    public static int screenAdShowedCount
    {
        get => Counters.ScreenAdsShown;
        private set => Counters.ScreenAdsShown = value;
    }

    /// <summary>Calls of <see cref="ForceShowScreenAD"/> with the video option since the last video it chose.</summary>
    public static int screenADForceShowedCount
    {
        get => Counters.ForcedAdsShown;
        private set => Counters.ForcedAdsShown = value;
    }

    public static void RemoveAllADForever()
    {
        MyPlayerPrefs.SetInt(KEY_HAS_BUY_REMOVE_AD, 1);
        Facade()?.utils.HideBannerAD();
    }

    /// <summary>Only the value 1 removes adverts.</summary>
    public static bool IsRemovedADsForever() => MyPlayerPrefs.GetInt(KEY_HAS_BUY_REMOVE_AD, 0) == 1;

    public static void showBannerAD(bool isBottom)
    {
        if (IsRemovedADsForever()) return;
        Facade()?.utils.ShowBannerAD(isBottom);
    }

    /// <summary>Hides also after removal, so a banner shown before the purchase goes away.</summary>
    public static void HideBannerAd() => Facade()?.utils.HideBannerAD();

    public static void ShowScreenAD(bool isShowRewardAD)
    {
        if (IsRemovedADsForever()) return;
        showScreenAdRequestCount++;
        if (showScreenAdRequestCount <= screen_ad_interval_time) return;
        showScreenAdRequestCount = 0;
        screenAdShowedCount++;
        if (isShowRewardAD && screenAdShowedCount >= RewardEvery)
        {
            screenAdShowedCount = 0;
            ShowVideoOrInterstitial();
            return;
        }
        Facade()?.ShowScreenAD();
    }

    /// <summary>Unpaced: never reads or changes the counters of <see cref="ShowScreenAD"/>.</summary>
    public static void ForceShowScreenAD(bool isShowRewardAD)
    {
        if (IsRemovedADsForever()) return;
        if (isShowRewardAD)
        {
            screenADForceShowedCount++;
            if (screenADForceShowedCount >= RewardEvery)
            {
                screenADForceShowedCount = 0;
                ShowVideoOrInterstitial();
                return;
            }
        }
        Facade()?.ShowScreenAD();
    }

    /// <summary>Also after removal: the player asked for this video.</summary>
    public static void ShowRewardAD(string taskName) => Facade()?.ShowRewardAD(taskName);

    public static bool HasRewardAD() => Facade()?.utils.HasRewardAD() ?? false;

    // The policy's own videos carry the default task name, for which neither the store nor the
    // continue dialog pays out.
    private static void ShowVideoOrInterstitial()
    {
        var facade = Facade();
        if (facade is null) return;
        if (facade.utils.HasRewardAD()) facade.ShowRewardAD(CrossPlatform.DefaultTaskName);
        else facade.ShowScreenAD();
    }

    private static CrossPlatform? Facade()
    {
        var facade = CrossPlatform.Instance;
        if (facade is null) Log.Write("ADManager: no CrossPlatform yet; advert request dropped");
        return facade;
    }
}
