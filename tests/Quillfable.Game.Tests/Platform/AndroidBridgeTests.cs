/*
 * Checks that AndroidPlatformUtils passes its operations to a host class found by name in a
 * registry, and that it returns or throws what the host does. RecordingHost notes each call and
 * counts the handles opened and released. The later tests go through the facade, where the host's
 * answers arrive as messages on the next runtime step, unlike the default utilities, which answer
 * within the call.
 */
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

public sealed class AndroidBridgeTests
{
    /// <summary>
    /// The utilities and the host belong together but not to a facade; a test that wants events
    /// assigns them to facade.utils itself.
    /// </summary>
    private static (RecordingHost Host, AndroidPlatformUtils Utils) Bridge()
    {
        var host = new RecordingHost();
        return (host, new AndroidPlatformUtils(host.Registry(), RecordingHost.ClassName));
    }

    [Fact]
    public void EveryOperationCallsItsHostMethodWithItsArgumentsOnAHandleOfItsOwn()
    {
        PlatformFixture.Start();
        var (host, utils) = Bridge();

        utils.ShowAlertDialog("Hello", "OK");
        utils.InitAllADs();
        utils.ShowBannerAD(true);
        utils.HideBannerAD();
        utils.ShowScreenAD();
        utils.ShowRewardAD();
        utils.HasRewardAD();
        utils.RateGame("com.velmora.game.quillfable");
        utils.LoginGameCenter();
        utils.PostScore(42, "board");
        utils.ShowLeaderboard("board");
        utils.BuyItem("coins_30");
        utils.RestoreItems();
        utils.GetAllPurchasableItems("coins_30,coins_70");
        utils.ShareGame("msg", "url", "share_thumbimg.jpg");
        utils.ShowWebView("page");
        utils.GameSartupFinished();
        utils.SaveImageToPhoneAlbum("/tmp/shot.png", "shot.png");
        utils.CheckAppIsInstalledByPackgeName("com.example.other");
        utils.GetTwoLetterCountryCode();
        utils.PostAnalytics("a_clicked_rate_bt_later", "{}");
        utils.OpenAlbum();

        Assert.Equal(
        [
            "ShowAlertDialog Hello OK", "InitAllADs", "ShowBannerAD True", "HideBannerAD", "ShowScreenAD", "ShowRewardAD",
            "HasRewardAD", "RateGame com.velmora.game.quillfable", "LoginGameCenter", "PostScore 42 board", "ShowLeaderboard board",
            "BuyItem coins_30", "RestoreItems", "GetAllPurchasableItems coins_30,coins_70", "ShareGame msg url share_thumbimg.jpg",
            "ShowWebView page", "GameSartupFinished", "SaveImageToPhoneAlbum /tmp/shot.png shot.png",
            "CheckAppIsInstalledByPackgeName com.example.other", "GetTwoLetterCountryCode", "PostAnalytics a_clicked_rate_bt_later {}",
            "OpenAlbum",
        ], host.Calls);
        // There are 22 calls above and each opens and releases its own handle. An operation added
        // to the list must raise both numbers.
        Assert.Equal((22, 22), (host.Opened, host.Released));
        // The default implementations log under this prefix, so no such line means that no
        // operation fell back to them.
        Assert.DoesNotContain(Log.Lines(), l => l.StartsWith("BasePlatformUtils.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QueriesReturnWhatTheHostAnswers(bool videoReady)
    {
        PlatformFixture.Start();
        var (host, utils) = Bridge();
        host.VideoReady = videoReady;

        Assert.Equal(videoReady, utils.HasRewardAD());
        // Two file names with different answers rule out a constant result. The installed app and
        // "DE" likewise differ from the defaults, which are false and "US".
        Assert.True(utils.SaveImageToPhoneAlbum("/a", "b.png"));
        Assert.False(utils.SaveImageToPhoneAlbum("/a", "b.gif"));
        Assert.True(utils.CheckAppIsInstalledByPackgeName("com.example.installed"));
        Assert.Equal("DE", utils.GetTwoLetterCountryCode());
    }

    [Fact]
    public void AFailureRaisedByTheHostReachesTheCallerAndTheHandleIsStillReleased()
    {
        PlatformFixture.Start();
        var (host, utils) = Bridge();
        host.FailOn = "BuyItem";

        var failure = Assert.Throws<HostBridgeException>(() => utils.BuyItem("coins_30"));

        Assert.Contains("BuyItem", failure.Message);
        // The handle has to be released on the failing path too, or it would stay open after the
        // exception.
        Assert.Equal((1, 1), (host.Opened, host.Released));
    }

    [Fact]
    public void ABridgeClassOutsideTheRegistryIsNeverOpened()
    {
        PlatformFixture.Start();
        var host = new RecordingHost();
        // This names a real .NET type, so the refusal shows that a class must be registered and
        // that merely existing is not enough. Building the utilities succeeds; the lookup fails at
        // the first operation.
        var utils = new AndroidPlatformUtils(host.Registry(), "System.IO.File");

        var failure = Assert.Throws<HostBridgeException>(() => utils.ShowBannerAD(true));

        Assert.Contains("System.IO.File", failure.Message);
        Assert.Equal(0, host.Opened);
    }

    [Fact]
    public void OnThisDesktopAnAndroidSetUpFindsNoHostAndSaysSo()
    {
        PlatformFixture.Start("Android");
        // The facade comes up even though no host can be found; a direct query below passes the
        // exception on to its caller.
        var facade = PlatformFixture.Facade();

        var utils = Assert.IsType<AndroidPlatformUtils>(facade.utils);
        Assert.Equal("com.velmora.game.quillfable.HostBridge", utils.BridgeClass);
        // This is the cause of the failure: the built-in registry holds no class names here.
        Assert.Empty(HostBridgeRegistry.BuiltIn.ClassNames);
        Assert.Throws<HostBridgeException>(() => facade.HasRewardAD());
        Assert.True(Log.Contains("No host bridge class 'com.velmora.game.quillfable.HostBridge'"));
    }

    [Fact]
    public void APurchaseIsAnsweredByHostMessagesOnTheNextFrame()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var (host, utils) = Bridge();
        // Replacing the utilities after start-up keeps the start-up calls out of host.Calls, which
        // must end with the purchase alone.
        facade.utils = utils;
        var events = new FacadeEvents(facade);

        facade.BuyItem("coins_150", "BuyCoins");
        Assert.Equal(["LoaddingShow"], events.Lines);
        Assert.True(facade.loaddingDialog!.ActiveSelf);
        // The dialog stays up until this step delivers the host's messages: it is hidden first,
        // then the purchase result arrives, then the end of the waiting task.
        Runtime.Current.Step();

        Assert.Equal(["LoaddingShow", "LoaddingHide", "BuyItemFinished coins_150 True", "WaittingTaskFinished BuyCoins True"], events.Lines);
        Assert.False(facade.loaddingDialog.ActiveSelf);
        Assert.Equal(["BuyItem coins_150"], host.Calls);
    }

    [Fact]
    public void TheHostsPriceListKeepsItsOwnPriceTexts()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var (_, utils) = Bridge();
        facade.utils = utils;
        var events = new FacadeEvents(facade);

        facade.GetAllPurchasableItems("coins_30,coins_70", "GetAllPurchasableItems");
        Runtime.Current.Step();

        // The prices come through with their decimal comma and currency sign, so they are carried
        // as text and not parsed or reformatted.
        Assert.Equal(["1,99 €", "3,99 €"], events.LastItems!.Values.Select(i => i.Price));
        Assert.Equal("WaittingTaskFinished GetAllPurchasableItems True", events.Lines[^1]);
    }
}
