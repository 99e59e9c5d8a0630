/*
 * Measures whether an overlay blocks input by counting the taps that reach a button beneath it.
 * Each test taps the same point before, during and after the overlay, and the count must read 1, 1
 * and 2. A step follows each showing or hiding, so the change has taken effect in a frame before
 * the next tap.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.UI;
using Quillfable.Game.Platform;
using Quillfable.Testing;

namespace Quillfable.Game.Tests.Platform;

/// <summary>
/// The facade and the advert simulation made from their global templates, played over a game screen
/// that is one big button: what is hidden lets taps through, what is shown keeps them from the game.
/// </summary>
public sealed class PlatformTemplateTests
{
    private static readonly Vector2 Middle = new(375, 667);

    private sealed class GameScreen
    {
        public int Taps;

        public GameScreen()
        {
            var canvas = new GameObject("GameScreen", withRectTransform: true).AddComponent<Canvas>();
            var card = new GameObject("Card", withRectTransform: true);
            card.Transform.SetParent(canvas.Transform, worldPositionStays: false);
            var rect = (RectTransform)card.Transform;
            rect.AnchorMin = Vector2.Zero;
            rect.AnchorMax = Vector2.One;
            rect.SizeDelta = Vector2.Zero;
            card.AddComponent<Image>();
            // Only a tap that reaches the button raises the count, so an unchanged count means the
            // tap was kept from the game.
            card.AddComponent<Button>().OnClick.AddListener(() => Taps++);
        }
    }

    [Fact]
    public void TheLoadingDialogStartsHiddenAndWhileShownKeepsTapsFromTheGame()
    {
        // The runner is created first because PlatformFixture.Facade joins a running engine and
        // starts one of its own only when there is none.
        var run = new HeadlessRunner();
        var facade = PlatformFixture.Facade();
        var game = new GameScreen();
        Assert.Same(facade, CrossPlatform.Instance);

        run.Tap(Middle);
        Assert.Equal(1, game.Taps);

        facade.ShowLoaddingDialog();
        run.Step();
        run.Tap(Middle);
        Assert.Equal(1, game.Taps);

        facade.HideLoaddingDialog("");
        run.Step();
        run.Tap(Middle);
        Assert.Equal(2, game.Taps);
    }

    [Theory]
    [InlineData("interstitial")]
    [InlineData("video")]
    public void TheSimulationStartsHiddenAndItsFullScreenAdvertsKeepTapsFromTheGame(string advert)
    {
        var run = new HeadlessRunner();
        PlatformFixture.Facade(withSimulation: true);
        var simulation = CrossPlatformTest.Instance!;
        var game = new GameScreen();

        run.Tap(Middle);
        Assert.Equal(1, game.Taps);

        // Both kinds of advert run through the same steps and differ only in their pair of open
        // and close calls. The video is closed without waiting for its end, and that alone must
        // free the screen again.
        if (advert == "video") simulation.showRewardAD();
        else simulation.ShowScreenAD();
        run.Step();
        run.Tap(Middle);
        Assert.Equal(1, game.Taps);

        if (advert == "video") simulation.CloseRewardAD();
        else simulation.CloseScreenAD();
        run.Step();
        run.Tap(Middle);
        Assert.Equal(2, game.Taps);
    }
}
