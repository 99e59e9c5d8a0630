/*
 * Plays through the hint dialog in a full game scene: what it offers, and how coins, a video or
 * the shop lead to the level's hint. Each test builds a GameSceneRig with a coin balance and video
 * availability, opens the dialog from the top bar, taps buttons by hierarchy path and reads the
 * texts and visibility that result. The dialog has two panels, one with the offer and one with the
 * answer, and paying by coins or video switches from the first to the second.
 */
using Quillfable.Engine;
using Quillfable.Game.Economy;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Dialogs;

/// <summary>The hint dialog of the game scene, opened with the top bar's hint button.</summary>
public sealed class HelpDialogTests
{
    private const string Check = "Canvas/HelpPanel/Card/CheckPanel";
    private const string Answer = "Canvas/HelpPanel/Card/AnswerPanel";

    /// <summary>
    /// A hint costs 20 coins, so 20 and 19 are the two sides of the limit. Coins and video are
    /// offered independently; the shop button appears only when both are unavailable, and then on
    /// Desktop but not on Android.
    /// </summary>
    [Theory]
    [InlineData(20, true, "Desktop", "askcoinorvideoforhelp", true, true, false)]
    [InlineData(19, true, "Desktop", "askvideoforhelp", false, true, false)]
    [InlineData(25, false, "Desktop", "askcoinforhelp", true, false, false)]
    [InlineData(19, false, "Desktop", "nomorecoins", false, false, true)]
    [InlineData(19, false, "Android", "nomorecoins", false, false, false)]
    [InlineData(20, false, "Android", "askcoinforhelp", true, false, false)]
    public void TheOfferFollowsTheBalanceTheVideoAndThePlatform(
        int coins, bool video, string platform, string phrase, bool coinBt, bool videoBt, bool storeBt)
    {
        using var rig = new GameSceneRig(coins: coins, videoReady: video, platform: platform, rated: false);
        rig.TapUi("Canvas/TopBar/HelpBt");

        Assert.True(rig.IsShown(Check));
        Assert.False(rig.IsShown(Answer));
        Assert.Equal(Runtime.Current.Localization.GetPhrase(phrase), rig.TextAt(Check + "/Msg"));
        // Guards the comparison above, which would also pass if the phrase and the label were both
        // empty.
        Assert.NotEqual("", rig.TextAt(Check + "/Msg"));
        Assert.Equal(coinBt, rig.IsShown(Check + "/UseCoinBt"));
        Assert.Equal(videoBt, rig.IsShown(Check + "/WatchVideoBt"));
        Assert.Equal(storeBt, rig.IsShown(Check + "/BuyCoinsBt"));
    }

    [Fact]
    public void UsingTwentyCoinsLeavesZeroShowsTheTipAndRevealsTheLevelsHint()
    {
        using var rig = new GameSceneRig(coins: 20, videoReady: true, rated: false);
        rig.TapUi("Canvas/TopBar/HelpBt");

        rig.TapUi(Check + "/UseCoinBt");

        // The balance equals the price, so paying must be allowed to reach exactly zero. The
        // stored count, the top bar and the change tip are all checked because each has to follow
        // the purchase.
        Assert.Equal(0, CoinStore.getCoinCount());
        Assert.Equal("0", rig.TextAt("Canvas/TopBar/CoinBt/Count"));
        Assert.True(rig.IsShown("Canvas/TopBar/CoinBt/TipLane/ChangeTip"));
        Assert.Equal("-20", rig.TextAt("Canvas/TopBar/CoinBt/TipLane/ChangeTip/Label"));
        Assert.False(rig.IsShown(Check));
        Assert.True(rig.IsShown(Answer));
        Assert.Equal("Tap the right answer.", rig.TextAt(Answer + "/Answer"));
    }

    [Fact]
    public void AWatchedDefaultVideoRevealsTheHintWithoutCoins()
    {
        // Five coins are too few for the hint, so only the video can reveal it, and the balance
        // must stay at five.
        using var rig = new GameSceneRig(coins: 5, videoReady: true, rated: false);
        rig.TapUi("Canvas/TopBar/HelpBt");

        rig.TapUi(Check + "/WatchVideoBt");

        Assert.Equal(1, rig.Utils.RewardVideoRequests);
        // The hint's video runs under the task name default, which the over panel's continue does
        // not react to.
        Assert.Equal("default", rig.Facade.waittingTaskName);
        Assert.True(rig.IsShown(Answer));
        Assert.Equal("Tap the right answer.", rig.TextAt(Answer + "/Answer"));
        Assert.Equal(5, CoinStore.getCoinCount());
    }

    [Fact]
    public void AVideoFinishedAfterClosingRevealsNothing()
    {
        using var rig = new GameSceneRig(coins: 5, videoReady: true, rated: false);
        rig.TapUi("Canvas/TopBar/HelpBt");
        rig.TapUi("Canvas/HelpPanel/Card/CloseBt");
        Assert.False(rig.IsShown("Canvas/HelpPanel"));

        // Reports a completed video by hand after the dialog was closed, as happens when the
        // player closes it first.
        rig.Facade.RewardVideoComplete("");

        // ActiveSelf is read because the closed parent hides the answer anyway; a revealed panel
        // would otherwise go unnoticed until the dialog was next opened.
        Assert.False(rig.At("Canvas/HelpPanel/Card/AnswerPanel").ActiveSelf);
    }

    [Fact]
    public void GetCoinsClosesTheHintAndOpensTheShopWhoseCreditsReachTheCoinButton()
    {
        // With no coins and no video the shop is the only way on, so its button is shown.
        using var rig = new GameSceneRig(coins: 0, videoReady: false, rated: false);
        rig.TapUi("Canvas/TopBar/HelpBt");

        rig.TapUi(Check + "/BuyCoinsBt");
        Assert.False(rig.IsShown("Canvas/HelpPanel"));
        Assert.True(rig.IsShown("Canvas/CoinStore"));

        // This pack credits 500 coins; the number in its name is not the amount.
        rig.TapUi("Canvas/CoinStore/Card/Packs/Pack70");
        Assert.Equal("500", rig.TextAt("Canvas/TopBar/CoinBt/Count"));
        Assert.Equal("+500", rig.TextAt("Canvas/TopBar/CoinBt/TipLane/ChangeTip/Label"));
    }
}
