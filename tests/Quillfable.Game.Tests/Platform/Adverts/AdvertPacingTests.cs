/*
 * Pins how ADManager paces adverts: which requests are shown, when a rewarded video replaces an
 * interstitial, and what the removal flag blocks. A RecordingPlatform set as the facade's
 * utilities turns each call that gets through into a line of text. The counters are static on
 * ADManager and go back to zero when a runtime starts, so each test starts one before it makes
 * requests.
 */
using Quillfable.Engine;
using Quillfable.Game.Platform;
using Quillfable.Game.Platform.Adverts;
using Quillfable.Game.Saves;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Platform.Adverts;

public sealed class AdvertPacingTests
{
    /// <summary>
    /// The recorder is put in after the facade has started, so its Calls hold none of the start-up
    /// calls.
    /// </summary>
    private static RecordingPlatform Start(bool videoReady = false)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var utils = new RecordingPlatform { AnswerVideos = false, VideoReady = videoReady };
        facade.utils = utils;
        return utils;
    }

    /// <summary>What each call showed: "-" for nothing.</summary>
    private static List<string> Shown(RecordingPlatform utils, int calls, Action call)
    {
        var shown = new List<string>();
        for (int i = 0; i < calls; i++)
        {
            // Clearing first ties each entry to one call; afterwards Calls holds only what the
            // last call did.
            utils.Calls.Clear();
            call();
            // Asking whether a video is ready shows nothing, so that query is left out.
            var advert = utils.Calls.Where(c => c != RecordingPlatform.VideoQuery).ToArray();
            shown.Add(advert.Length == 0 ? "-" : string.Join(",", advert));
        }
        return shown;
    }

    [Fact]
    public void EverySecondInterstitialRequestIsHonoured()
    {
        var utils = Start();

        var shown = Shown(utils, 4, () => ADManager.ShowScreenAD(false));

        // The first request only raises the request counter; the second shows an advert and sets
        // it back to 0. Four requests therefore leave 0 requests and 2 shown.
        Assert.Equal(["-", "Interstitial", "-", "Interstitial"], shown);
        Assert.Equal(0, ADManager.showScreenAdRequestCount);
        Assert.Equal(2, ADManager.screenAdShowedCount);
    }

    [Fact]
    public void WithTheVideoOptionEveryThirdShownAdvertIsARewardedVideoUnderTheDefaultName()
    {
        var utils = Start(videoReady: true);
        // A purchase under the task name BuyCoins comes first, so "Video default" below proves
        // that the advert does not inherit the earlier name.
        CrossPlatform.Instance!.BuyItem("coins_30", "BuyCoins");

        // Twelve requests give six adverts, two full rounds of three, so the shown counter ends at
        // 0.
        var shown = Shown(utils, 12, () => ADManager.ShowScreenAD(true)).Where(s => s != "-");

        Assert.Equal(["Interstitial", "Interstitial", "Video default", "Interstitial", "Interstitial", "Video default"], shown);
        Assert.Equal(0, ADManager.screenAdShowedCount);
    }

    [Theory]
    [InlineData(true, "Video default")]
    [InlineData(false, "Interstitial")]
    public void HonouredPlainRequestsCountTowardsTheVideo(bool videoReady, string third)
    {
        var utils = Start(videoReady);
        Shown(utils, 4, () => ADManager.ShowScreenAD(false));

        // The four plain requests have already shown two adverts. The first request here is
        // skipped and the second shows the third advert, a video only if one is ready; the counter
        // returns to 0 either way.
        var shown = Shown(utils, 2, () => ADManager.ShowScreenAD(true));

        Assert.Equal(["-", third], shown);
        Assert.Equal(0, ADManager.screenAdShowedCount);
    }

    [Fact]
    public void ForcedAdvertsWithoutAReadyVideoAreInterstitialsAndTheCounterComesBackToZero()
    {
        var utils = Start(videoReady: false);

        var shown = Shown(utils, 3, () => ADManager.ForceShowScreenAD(true));

        Assert.Equal(["Interstitial", "Interstitial", "Interstitial"], shown);
        Assert.Equal(0, ADManager.screenADForceShowedCount);
        Assert.Equal((0, 0), (ADManager.showScreenAdRequestCount, ADManager.screenAdShowedCount));
    }

    [Fact]
    public void ForcedAdvertsLeaveThePacedCountersAlone()
    {
        var utils = Start(videoReady: true);
        // Leaves the request counter at 1, so a change made by the forced adverts would be
        // noticed.
        ADManager.ShowScreenAD(false);

        // The forced counter runs 1, 2, 0 at the video, then 1. The final call without the video
        // option shows an interstitial and leaves it at 1.
        var shown = Shown(utils, 4, () => ADManager.ForceShowScreenAD(true)).Concat(Shown(utils, 1, () => ADManager.ForceShowScreenAD(false)));

        Assert.Equal(["Interstitial", "Interstitial", "Video default", "Interstitial", "Interstitial"], shown);
        Assert.Equal((1, 0, 1), (ADManager.showScreenAdRequestCount, ADManager.screenAdShowedCount, ADManager.screenADForceShowedCount));
    }

    [Fact]
    public void RemovalStopsBannersAndInterstitialsButNotTheVideosThePlayerAsksFor()
    {
        var utils = Start(videoReady: true);
        ADManager.showBannerAD(true);
        utils.Calls.Clear();

        ADManager.RemoveAllADForever();
        Assert.Equal(["HideBanner"], utils.Calls);
        utils.Calls.Clear();

        // Six rounds are enough to pass both the every-second and the every-third rule, so the
        // empty list is not down to pacing. Not even a video query gets through.
        for (int i = 0; i < 6; i++)
        {
            ADManager.ShowScreenAD(true);
            ADManager.ForceShowScreenAD(true);
            ADManager.showBannerAD(true);
        }
        Assert.Empty(utils.Calls);

        ADManager.HideBannerAd();
        ADManager.ShowRewardAD("forcontinue");
        Assert.Equal(["HideBanner", "Video forcontinue"], utils.Calls);
        Assert.True(ADManager.IsRemovedADsForever());
        Assert.Equal(1, MyPlayerPrefs.GetInt(ADManager.KEY_HAS_BUY_REMOVE_AD, 0));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(-1, false)]
    public void OnlyARemovalFlagOfOneSwitchesAdvertsOff(int flag, bool removed)
    {
        var utils = Start();
        // Written after the facade has started, so the flag must take effect without a restart.
        MyPlayerPrefs.SetInt(ADManager.KEY_HAS_BUY_REMOVE_AD, flag);

        ADManager.showBannerAD(true);
        ADManager.ForceShowScreenAD(false);

        Assert.Equal(removed, ADManager.IsRemovedADsForever());
        Assert.Equal(removed ? [] : ["Banner bottom", "Interstitial"], utils.Calls);
    }

    [Fact]
    public void TheCountersStartAgainWithEveryProcess()
    {
        var utils = Start();
        ADManager.ShowScreenAD(false);
        // Both counters are raised first; otherwise the zeros after the new runtime would prove
        // nothing.
        ADManager.ForceShowScreenAD(true);
        Assert.Equal((1, 1), (ADManager.showScreenAdRequestCount, ADManager.screenADForceShowedCount));

        Runtime.Start(new RuntimeOptions());

        Assert.Equal((1, 0, 0, 0), (ADManager.screen_ad_interval_time, ADManager.showScreenAdRequestCount, ADManager.screenAdShowedCount, ADManager.screenADForceShowedCount));
    }

    [Fact]
    public void TheVideoQuestionGoesToTheUtilities()
    {
        var utils = Start(videoReady: true);

        Assert.True(ADManager.HasRewardAD());
        // Changing the answer between two questions shows that ADManager does not remember the
        // first.
        utils.VideoReady = false;
        Assert.False(ADManager.HasRewardAD());
    }

    [Fact]
    public void WithoutAFacadeRequestsAreDroppedAndLogged()
    {
        PlatformFixture.Start();

        // Asked twice because pacing skips the first request; the second is the one that would
        // show an advert.
        ADManager.ShowScreenAD(false);
        ADManager.ShowScreenAD(false);
        ADManager.showBannerAD(true);

        Assert.False(ADManager.HasRewardAD());
        Assert.True(Quillfable.Engine.Services.Log.Contains("ADManager: no CrossPlatform yet"));
    }
}
