/*
 * Drives the coin button through a StoreRig, either by calling updateCoinsUIText directly or by
 * tapping the button and the store it opens. The tip tests advance the rig's clock in small steps
 * around the moment of hiding, to pin down position and visibility. The store tests count the
 * button's events, and use the store's presence and the number of price queries as evidence that
 * it opened.
 */
using Quillfable.Engine;
using Quillfable.Game.Economy;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Economy;

/// <summary>The coin button prefab: balance, floating change tip and the store gate.</summary>
public sealed class CoinBtTests
{
    private const string TipPath = "TipLane/ChangeTip";

    /// <summary>
    /// Positive changes get a plus sign, while negative ones carry just their own minus.
    /// </summary>
    [Theory]
    [InlineData(1, "+1")]
    [InlineData(1100, "+1100")]
    [InlineData(-20, "-20")]
    public void AChangeFloatsItsTipUpAndHidesItTwoSecondsLater(int change, string shown)
    {
        var rig = new StoreRig(coins: 40);
        var tip = (RectTransform)rig.ButtonObject(TipPath).Transform;

        rig.CoinButton.updateCoinsUIText(change);
        // The argument feeds the tip alone: the label shows the stored balance of 40, not 40 plus
        // the change.
        Assert.Equal("40", StoreRig.TextOf(rig.ButtonObject("Count")));
        Assert.Equal(shown, StoreRig.TextOf(rig.ButtonObject(TipPath + "/Label")));
        Assert.True(tip.GameObject.ActiveInHierarchy);
        Assert.Equal(0f, tip.AnchoredPosition.Y);

        rig.Runner.StepSeconds(0.25f);
        Assert.Equal(55f, tip.AnchoredPosition.Y, 0.01f);
        // The clock now reads 0.25 + 1.95 = 2.2 s and the tip is still up; at 2.3 s it is gone, so
        // the hide falls between the two.
        rig.Runner.StepSeconds(1.95f);
        Assert.True(tip.GameObject.ActiveInHierarchy);
        rig.Runner.StepSeconds(0.1f);
        Assert.False(tip.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void NoChangeRefreshesTheBalanceWithoutATip()
    {
        var rig = new StoreRig(coins: 3);
        CoinStore.setCoinCount(9);
        // Zero still rereads the stored balance, 9 in place of the 3 the rig started with, but
        // leaves the tip hidden.
        rig.CoinButton.updateCoinsUIText(0);
        Assert.Equal("9", StoreRig.TextOf(rig.ButtonObject("Count")));
        Assert.False(rig.ButtonObject(TipPath).ActiveInHierarchy);
    }

    [Fact]
    public void ANewerChangeRestartsTheTipFromTheBottom()
    {
        var rig = new StoreRig();
        var tip = (RectTransform)rig.ButtonObject(TipPath).Transform;
        rig.CoinButton.updateCoinsUIText(1);
        rig.Runner.StepSeconds(1.5f);

        rig.CoinButton.updateCoinsUIText(-20);
        // The second change puts the tip back at the bottom and must also cancel the first hide,
        // or the tip would vanish early.
        Assert.Equal(0f, tip.AnchoredPosition.Y);
        rig.Runner.StepSeconds(2.1f); // 3.6 s after the first change: its hide would have run
        Assert.True(tip.GameObject.ActiveInHierarchy);
        Assert.Equal("-20", StoreRig.TextOf(rig.ButtonObject(TipPath + "/Label")));
        // This reaches 2.3 s after the second change, the same delay as for a single change.
        rig.Runner.StepSeconds(0.2f);
        Assert.False(tip.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(GameState.Pause, false)]
    [InlineData(GameState.GameOver, false)]
    [InlineData(GameState.Playing, true)]
    [InlineData(GameState.WaitForStart, true)]
    public void TheButtonOpensTheStoreOnlyOutsideItsPreventedStates(GameState state, bool opens)
    {
        var rig = new StoreRig();
        rig.CoinButton.preventOpenStates = [GameState.Pause, GameState.GameOver];
        int opened = 0;
        rig.CoinButton.OnOpenCoinStoreEvents.AddListener(() => opened++);
        TheGame.Instance.CurrentState = state;

        rig.Tap(rig.CoinButton.GameObject);

        // Three separate signs have to agree: a store under the canvas, one open event, and one
        // price query, which opening the store sends. A blocked tap must leave none of them.
        Assert.Equal(opens, rig.Store is not null);
        Assert.Equal(opens ? 1 : 0, opened);
        Assert.Equal(opens ? 1 : 0, rig.Utils.PriceQueries);
    }

    [Fact]
    public void AStoreOpenedByTheButtonReportsCreditsAndItsClosingBack()
    {
        var rig = new StoreRig(coins: 1);
        int credits = 0, closes = 0;
        rig.CoinButton.OnGetCoinSuccessEvents.AddListener(() => credits++);
        rig.CoinButton.OnCloseCoinStoreEvents.AddListener(() => closes++);
        rig.Tap(rig.CoinButton.GameObject);

        // The rig's utilities answer the purchase during the tap, so 1 + 200 = 201 is readable
        // without another step.
        rig.Tap(rig.StoreObject("Card/Packs/Pack30"));
        Assert.Equal("201", StoreRig.TextOf(rig.ButtonObject("Count")));
        Assert.Equal("+200", StoreRig.TextOf(rig.ButtonObject(TipPath + "/Label")));
        Assert.Equal(1, credits);

        rig.Tap(rig.StoreObject("Card/CloseBt"));
        Assert.Equal(1, closes);
        Assert.Null(rig.Store);
    }
}
