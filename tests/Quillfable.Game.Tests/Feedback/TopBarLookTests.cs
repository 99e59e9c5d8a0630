/*
 * Shows a coin change on the top bar and checks that its tip lies within the bar's height at half
 * a second and is hidden at three seconds.
 */
using Quillfable.Engine.UI;
using Quillfable.Game.Economy;
using Quillfable.Game.Tests.Levels;

namespace Quillfable.Game.Tests.Feedback;

public sealed class TopBarLookTests
{
    [Fact]
    public void ACoinTipStaysOnTheBarAndAThreeDigitBalanceClearsTheCoin()
    {
        using var game = new LevelHarness(1, LevelHarness.English);
        CoinStore.setCoinCount(998);
        game.Logic.coinBt!.updateCoinsUIText(1);
        game.Runner.StepSeconds(0.5f);

        var bar = game.Logic.topBar!;
        var tip = game.Logic.coinBt.coinsChangeTipText!;
        Assert.True(tip.GameObject.ActiveInHierarchy);
        // The risen tip lies within the bar's height, clear of the question below it.
        var barRect = bar.RectInCanvas;
        var tipRect = tip.RectInCanvas;
        // Both edges are tested, since a tip that starts inside the bar could still reach out of
        // it at the other end.
        Assert.InRange(tipRect.Y, barRect.Y, barRect.YMax);
        Assert.InRange(tipRect.YMax, barRect.Y, barRect.YMax);
        game.Snapshot("coin_tip");

        game.Runner.StepSeconds(2.5f);
        Assert.False(tip.GameObject.ActiveInHierarchy);
        game.Snapshot("coin_999");
    }
}
