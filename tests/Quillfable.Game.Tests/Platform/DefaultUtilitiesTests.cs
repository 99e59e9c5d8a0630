/*
 * Covers the facade when no simulation or host is present: which utilities it picks for a
 * platform, what it calls at start-up, and how the default utilities log and answer requests
 * within the same call. Most tests compare two records, the events raised by the facade and the
 * log lines written since a mark. Where the mark is set matters, because creating the facade
 * already writes its start-up lines.
 */
using Quillfable.Engine.Services;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

public sealed class DefaultUtilitiesTests
{
    [Theory]
    [InlineData("Desktop", typeof(BasePlatformUtils))]
    [InlineData("IPhonePlayer", typeof(iOSPlatformUtils))]
    [InlineData("Android", typeof(AndroidPlatformUtils))]
    public void TheUtilitiesFollowTheRunningPlatform(string platform, Type expected)
    {
        PlatformFixture.Start(platform);
        var facade = PlatformFixture.Facade();

        // IsType demands the exact type, so a derived class would not pass where the base class is
        // expected.
        Assert.IsType(expected, facade.utils);
    }

    [Theory]
    [InlineData("Desktop")]
    [InlineData("IPhonePlayer")]
    public void StartUpTellsTheHostThenPreparesAdvertsThenSignsIn(string platform)
    {
        PlatformFixture.Start(platform);
        // Set before the facade is created, since creating it is what makes the start-up calls.
        // The tests below set their mark afterwards to leave those lines out.
        int mark = PlatformFixture.LogMark();

        PlatformFixture.Facade();

        Assert.Equal(["GameSartupFinished", "InitAllADs", "LoginGameCenter"], PlatformFixture.UtilityLines(mark));
    }

    [Fact]
    public void WithoutTheSimulationAVideoIsWatchedAtOnceUnderItsTaskName()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);
        int mark = PlatformFixture.LogMark();

        facade.ShowRewardAD("task_name_watch_video_get_coin");

        Assert.Equal(
        [
            "LoaddingShow", "LoaddingHide",
            "RewardVideoComplete task_name_watch_video_get_coin",
            "WaittingTaskFinished task_name_watch_video_get_coin True",
        ], events.Lines);
        // The dialog is hidden before the reward, and the reward comes before the task's end, so a
        // listener for the end already has its reward.
        Assert.Equal(["ShowRewardAD", "HideLoaddingDialog", "RewardVideoComplete", "OnWaittingTaskFinished"], PlatformFixture.UtilityLines(mark));
        Assert.False(facade.loaddingDialog!.ActiveSelf);
    }

    /// <summary>
    /// Each row holds a request name for the switch below, the events expected from the facade, and
    /// the log lines expected from the utilities. Only the rows with a waiting dialog have Loadding
    /// events; the album answers without one, and the banner and quiet rows raise no event.
    /// </summary>
    public static TheoryData<string, string[], string[]> Requests => new()
    {
        { "interstitial", ["LoaddingShow", "LoaddingHide"], ["ShowScreenAD", "HideLoaddingDialog"] },
        {
            "buy", ["LoaddingShow", "LoaddingHide", "BuyItemFinished coins_70 True", "WaittingTaskFinished BuyCoins True"],
            ["BuyItem", "HideLoaddingDialog", "OnBuyItemFinished", "OnWaittingTaskFinished"]
        },
        {
            "restore", ["LoaddingShow", "LoaddingHide", "IAPRestoreFinished BasePlatformUtils.RestoreItems", "WaittingTaskFinished restore True"],
            ["RestoreItems", "HideLoaddingDialog", "OnRestoreItemFinished", "OnWaittingTaskFinished"]
        },
        { "album", ["PicChooseFinished '' True"], ["OpenAlbum", "OnPicChooseFinished"] },
        { "banner", [], ["ShowBannerAD", "HideBannerAD"] },
        { "quiet", [], ["ShowAlertDialog", "RateGame", "PostScore", "ShowLeaderboard", "ShareGame", "ShowWebView"] },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void EachRequestIsLoggedAndAnsweredAtOnceInOrder(string request, string[] expectedEvents, string[] expectedLog)
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);
        int mark = PlatformFixture.LogMark();

        // A name without a case makes no call, so the row then fails on its expected log lines. A
        // new row needs a case here.
        switch (request)
        {
            case "interstitial": facade.ShowScreenAD(); break;
            case "buy": facade.BuyItem("coins_70", "BuyCoins"); break;
            case "restore": facade.RestoreItems("restore"); break;
            case "album": facade.OpenAlbum(); break;
            case "banner": facade.ShowBannerAD(true); facade.HideBannerAD(); break;
            case "quiet":
                facade.ShowAlertDialog("msg", "OK");
                facade.RateGame();
                facade.PostScore(12, "board");
                facade.ShowLeaderboard("board");
                facade.ShareGame("msg", "url", PlatformConstants.share_thumbimg);
                facade.ShowWebView("url");
                break;
        }

        Assert.Equal(expectedEvents, events.Lines);
        Assert.Equal(expectedLog, PlatformFixture.UtilityLines(mark));
        Assert.False(facade.loaddingDialog!.ActiveSelf);
    }

    [Fact]
    public void TheQueriesAnswerWithTheDefaults()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        int mark = PlatformFixture.LogMark();

        Assert.True(facade.SaveImageToPhoneAlbum("/tmp/a.png", "a.png"));
        Assert.False(facade.CheckAppIsInstalledByPackgeName("com.example.other"));
        Assert.Equal("US", facade.GetTwoLetterCountryCode());

        // The country code is answered without a log line, so only two of the three queries
        // appear.
        Assert.Equal(["SaveImageToPhoneAlbum", "CheckAppIsInstalledByPackgeName"], PlatformFixture.UtilityLines(mark));
    }

    [Fact]
    public void AReadyVideoIsDrawnFromTheSeededRandomSource()
    {
        const int seed = 20260;
        PlatformFixture.Start(seed: seed);
        var facade = PlatformFixture.Facade();
        // With the same seed this source repeats the facade's draws, one Range(0, 2) per query,
        // giving 0 or 1. An extra draw during start-up or in a query would shift the sequence and
        // fail the test.
        var reference = new RandomSource(seed);

        // ToArray makes all the queries here, before the comparison and the log count.
        var answers = Enumerable.Range(0, 200).Select(_ => facade.HasRewardAD()).ToArray();

        Assert.Equal(Enumerable.Range(0, 200).Select(_ => reference.Range(0, 2) == 1), answers);
        // Both answers have to occur, so a constant result cannot pass.
        Assert.Contains(true, answers);
        Assert.Contains(false, answers);
        Assert.Equal(200, Log.Lines().Count(l => l == "BasePlatformUtils.HasRewardAD"));
    }

    [Fact]
    public void TheLoadingDialogShowsAndHidesWithItsHooksAndOneHideClosesIt()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);

        // Shown twice but hidden once: the dialog is simply on or off and does not count its
        // openers, although each show raises its event.
        facade.ShowLoaddingDialog();
        facade.ShowLoaddingDialog();
        Assert.True(facade.loaddingDialog!.ActiveSelf);
        facade.HideLoaddingDialog("");

        Assert.False(facade.loaddingDialog.ActiveSelf);
        Assert.Equal(["LoaddingShow", "LoaddingShow", "LoaddingHide"], events.Lines);
    }

    [Fact]
    public void WithoutALoadingDialogShowAndHideDoNothing()
    {
        PlatformFixture.Start();
        // Built directly, not by the fixture, so no dialog is assigned. The show and hide events
        // then stay silent too.
        var facade = new Quillfable.Engine.GameObject("CrossPlatform").AddComponent<CrossPlatform>();
        var events = new FacadeEvents(facade);

        facade.ShowScreenAD();
        facade.ShowLoaddingDialog();

        Assert.Null(facade.loaddingDialog);
        Assert.Empty(events.Lines);
    }
}
