/*
 * Exercises the coin store from opening to closing: pack purchases, advert removal, price labels,
 * reward videos and listener cleanup. A test builds a StoreRig, sets how its Utils will answer,
 * opens the store, and then taps its buttons or sends answers through the platform facade. Results
 * are read from the stored balance, the labels, the sound log and the rig's Notified list.
 * Settings such as VideoReady and PricedProducts must be made before OpenStore, since opening
 * reads them.
 */
using Quillfable.Engine;
using Quillfable.Game.Economy;
using Quillfable.Game.Platform;
using Quillfable.Game.Platform.Adverts;

namespace Quillfable.Game.Tests.Economy;

/// <summary>The coin shop through its template, with the default utilities answering every request at once.</summary>
public sealed class CoinStoreTests
{
    /// <summary>
    /// Paths are relative to the store object, and StoreObject finds them even when they are
    /// hidden.
    /// </summary>
    private const string Tip = "Card/SuccessTip";
    private const string TipCount = "Card/SuccessTip/Inner/Count";
    private const string Balance = "Card/Balance/Count";

    /// <summary>
    /// Each row ties a button to the product it must request and the coins it must credit. With 7
    /// coins at the start, Pack30 ends at 207 and its tip reads "+200".
    /// </summary>
    [Theory]
    [InlineData("Pack30", "coins_30", 200)]
    [InlineData("Pack70", "coins_70", 500)]
    [InlineData("Pack150", "coins_150", 1100)]
    [InlineData("Pack320", "coins_320", 2300)]
    public void BuyingAPackCreditsItAndShowsTheTipForTwoSeconds(string pack, string productId, int credit)
    {
        var rig = new StoreRig(coins: 7);
        rig.OpenStore();

        rig.Tap(rig.StoreObject("Card/Packs/" + pack));

        Assert.Equal([productId], rig.Utils.Purchases);
        Assert.Equal(7 + credit, CoinStore.getCoinCount());
        Assert.Equal((7 + credit).ToString(), StoreRig.TextOf(rig.StoreObject(Balance)));
        Assert.Equal("+" + credit, StoreRig.TextOf(rig.StoreObject(TipCount)));
        Assert.True(rig.StoreObject(Tip).ActiveInHierarchy);
        Assert.Equal(1, rig.CoinSoundsPlayed);
        // The opener hears of the credit once, with the product id and the amount added, not the
        // new balance.
        Assert.Equal([(productId, credit)], rig.Notified);

        rig.Runner.StepSeconds(1.9f);
        Assert.True(rig.StoreObject(Tip).ActiveInHierarchy);
        // The total is now 1.9 + 0.15 = 2.05 s, just past the two-second limit.
        rig.Runner.StepSeconds(0.15f);
        Assert.False(rig.StoreObject(Tip).ActiveInHierarchy);
    }

    [Fact]
    public void ASecondPurchaseHalfASecondLaterKeepsTheTipUntilTwoSecondsAfterIt()
    {
        var rig = new StoreRig();
        rig.OpenStore();

        rig.Tap(rig.StoreObject("Card/Packs/Pack30"));
        rig.Runner.StepSeconds(0.5f);
        rig.Tap(rig.StoreObject("Card/Packs/Pack70"));
        Assert.Equal("+500", StoreRig.TextOf(rig.StoreObject(TipCount)));

        // The first purchase's hide would have come at 2.0 s, so a visible tip at 2.4 s proves the
        // second purchase replaced that timer.
        rig.Runner.StepSeconds(1.9f); // 2.4 s after the first purchase
        Assert.True(rig.StoreObject(Tip).ActiveInHierarchy);
        rig.Runner.StepSeconds(0.15f);
        Assert.False(rig.StoreObject(Tip).ActiveInHierarchy);
        Assert.Equal(700, CoinStore.getCoinCount());
    }

    [Fact]
    public void AdvertRemovalRemovesAdvertsAndShowsNoTipAndNoCoinChange()
    {
        var rig = new StoreRig(coins: 12);
        rig.OpenStore();

        // Advert removal is bought through the facade under the store's own task name, so the
        // store's purchase handling sees it and has to tell it apart from a coin pack.
        rig.Facade.BuyItem(StoreConstants.remove_ads, CoinStore.BuyCoinsTaskName);
        rig.Runner.Step();

        Assert.True(ADManager.IsRemovedADsForever());
        Assert.Equal(12, CoinStore.getCoinCount());
        Assert.False(rig.StoreObject(Tip).ActiveInHierarchy);
        Assert.Empty(rig.Notified);
        Assert.Equal(0, rig.CoinSoundsPlayed);
        Assert.False(rig.ButtonObject("TipLane/ChangeTip").ActiveInHierarchy);
    }

    /// <summary>
    /// An answer is a product id and a status joined by a colon. The rows cover a status of 0, an
    /// empty status, and a status of 1 for an id that is not known; none may credit coins.
    /// </summary>
    [Theory]
    [InlineData("coins_30:0")]
    [InlineData("coins_30:")]
    [InlineData("unknown_item:1")]
    public void AFailedOrUnknownPurchaseChangesNothing(string answer)
    {
        var rig = new StoreRig(coins: 3);
        rig.OpenStore();

        rig.Facade.OnBuyItemFinished(answer);

        Assert.Equal(3, CoinStore.getCoinCount());
        Assert.False(rig.StoreObject(Tip).ActiveInHierarchy);
        Assert.Empty(rig.Notified);
    }

    [Fact]
    public void PricesAreAskedOnceAProcessWhenAllFourArrive()
    {
        var rig = new StoreRig();
        var store = rig.OpenStore();
        Assert.Equal(1, rig.Utils.PriceQueries);
        Assert.Equal(["$1", "$2", "$3", "$4"], PriceLabels(rig));

        // The store is closed and a frame run so that the next opening starts afresh; its labels
        // must then come from prices kept since the first answer.
        store.CloseStore();
        rig.Runner.Step();
        rig.OpenStore();

        Assert.Equal(1, rig.Utils.PriceQueries);
        Assert.Equal(["$1", "$2", "$3", "$4"], PriceLabels(rig));
    }

    [Fact]
    public void AfterOnlyThreePricesTheMissingLabelKeepsItsTextAndTheNextOpeningAsksAgain()
    {
        var rig = new StoreRig();
        // The 150 pack is left out of the answer. Prices are numbered by position in the answer,
        // so the 320 pack gets "$3" here and "$4" once all four are returned.
        rig.Utils.PricedProducts = [StoreConstants.coins30, StoreConstants.coins70, StoreConstants.coins320];
        var store = rig.OpenStore();
        Assert.Equal(["$1", "$2", "Buy", "$3"], PriceLabels(rig));

        store.CloseStore();
        rig.Runner.Step();
        // Null makes the utilities answer with the full list again. The incomplete first answer
        // must not count as done, hence the second query below.
        rig.Utils.PricedProducts = null;
        rig.OpenStore();

        Assert.Equal(2, rig.Utils.PriceQueries);
        Assert.Equal(["$1", "$2", "$3", "$4"], PriceLabels(rig));
    }

    [Fact]
    public void TheStoreListensOnlyWhileOpenAndThePurchaseListenerStaysForTheProcess()
    {
        var rig = new StoreRig(coins: 0);
        // Counts are taken before opening, so the test compares differences and does not depend on
        // listeners the facade already has.
        var before = ListenerCounts(rig.Facade);
        var store = rig.OpenStore();
        Assert.Equal(before.Zip(ListenerCounts(rig.Facade), (a, b) => b - a), [1, 1, 1, 1]);
        Assert.Equal(1, BuyItemSuccessListener.Instance.NotifyUIEvents.ListenerCount);

        store.CloseStore();
        rig.Runner.Step();
        Assert.Null(rig.Store);
        Assert.Equal(1, rig.Closes);
        Assert.Equal(0, BuyItemSuccessListener.Instance.NotifyUIEvents.ListenerCount);
        // Closing takes back three of the four listeners. The purchase listener remains, so that a
        // purchase answered later is still credited.
        Assert.Equal(before.Zip(ListenerCounts(rig.Facade), (a, b) => b - a), [0, 0, 0, 1]);

        // With the store closed, the purchase still adds 200 coins, but Notified stays empty
        // because the store's callback is no longer attached.
        rig.Facade.BuyItem(StoreConstants.coins30, CoinStore.BuyCoinsTaskName);
        Assert.Equal(200, CoinStore.getCoinCount());
        Assert.Empty(rig.Notified);
    }

    /// <summary>
    /// Two answers follow a video: the reward event adds the coins, and the task result decides the
    /// sound and tip. Sending the reward and then a result of "0" separates them, so the balance
    /// goes from 5 to 25 in silence.
    /// </summary>
    [Fact]
    public void AVideoWhoseRewardArrivesButWhoseTaskFailsAddsTwentyWithoutSoundOrTip()
    {
        var rig = new StoreRig(coins: 5);
        rig.Utils.VideoReady = true;
        // Without this the utilities would answer the tap at once with success, and the failed
        // result could not be staged.
        rig.Utils.HoldVideoAnswers = true;
        rig.OpenStore();

        rig.Tap(rig.StoreObject("Card/VideoBt"));
        rig.Facade.RewardVideoComplete("");
        rig.Facade.OnWaittingTaskFinished("0");
        rig.Runner.Step();

        Assert.Equal(1, rig.Utils.RewardVideoRequests);
        Assert.Equal(25, CoinStore.getCoinCount());
        Assert.Equal("25", StoreRig.TextOf(rig.StoreObject(Balance)));
        Assert.Equal([(StoreConstants.task_name_watch_video_get_coin, 20)], rig.Notified);
        Assert.Equal(0, rig.CoinSoundsPlayed);
        Assert.False(rig.StoreObject(Tip).ActiveInHierarchy);
    }

    [Fact]
    public void AWatchedVideoAddsTwentyThenPlaysTheSoundAndShowsTheTip()
    {
        var rig = new StoreRig(coins: 5);
        rig.Utils.VideoReady = true;
        rig.OpenStore();

        // Both answers arrive within the tap, so no step is needed before the checks.
        rig.Tap(rig.StoreObject("Card/VideoBt"));

        Assert.Equal(25, CoinStore.getCoinCount());
        Assert.Equal(1, rig.CoinSoundsPlayed);
        Assert.Equal("+20", StoreRig.TextOf(rig.StoreObject(TipCount)));
        Assert.True(rig.StoreObject(Tip).ActiveInHierarchy);
    }

    [Fact]
    public void VideoAnswersUnderAnotherTaskNameAreIgnored()
    {
        var rig = new StoreRig(coins: 5);
        rig.OpenStore();

        // The utilities do answer this request with success, but the task name is not the one the
        // store uses for its own videos, so no coins may be added.
        rig.Facade.ShowRewardAD("forcontinue");

        Assert.Equal(5, CoinStore.getCoinCount());
        Assert.False(rig.StoreObject(Tip).ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheVideoButtonShowsExactlyWhenAVideoIsReady(bool ready)
    {
        var rig = new StoreRig();
        rig.Utils.VideoReady = ready;
        rig.OpenStore();
        Assert.Equal(ready, rig.StoreObject("Card/VideoBt").ActiveInHierarchy);
        // The no-video notice stays hidden in both cases, even when the video button is missing.
        Assert.False(rig.StoreObject("Card/NoVideo").ActiveInHierarchy);
    }

    /// <summary>
    /// Labels come back from the smallest pack to the largest, the order the expected arrays rely
    /// on.
    /// </summary>
    private static string[] PriceLabels(StoreRig rig) =>
        new[] { "Pack30", "Pack70", "Pack150", "Pack320" }.Select(p => StoreRig.TextOf(rig.StoreObject($"Card/Packs/{p}/Price/Label"))).ToArray();

    /// <summary>
    /// The order matters: the expected differences in the listener test match these events by
    /// position, with the purchase event last.
    /// </summary>
    private static int[] ListenerCounts(CrossPlatform facade) =>
    [
        facade.OnGetAllPurchasableItemsFinishedEvent.ListenerCount,
        facade.OnWaittingTaskFinishedEvent.ListenerCount,
        facade.OnRewardVideoCompleteEvent.ListenerCount,
        facade.OnBuyItemFinishedEvent.ListenerCount,
    ];
}
