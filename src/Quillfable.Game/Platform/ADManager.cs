namespace Quillfable.Game.Platform;

/// <summary>Advert pacing. Interim version: records the requests; the pacing policy replaces it.</summary>
public static class ADManager
{
    public static void HideBannerAd() => Log.Write("ADManager.HideBannerAd");

    public static void showBannerAD(bool isBottom) => Log.Write("ADManager.showBannerAD " + isBottom);

    public static void ShowScreenAD(bool isShowRewardAD) => Log.Write("ADManager.ShowScreenAD " + isShowRewardAD);

    public static void ForceShowScreenAD(bool isShowRewardAD) => Log.Write("ADManager.ForceShowScreenAD " + isShowRewardAD);

    public static bool HasRewardAD() => false;
}
