/*
 * Renders each placeholder over a plain cream screen and samples single pixels to see what is
 * covered. Each case starts the simulation, builds the game screen, opens one placeholder, steps
 * once more and takes a frame. The frame is handed to the snapshot writer before the assertions,
 * so a picture can exist even when a check fails. Pixels are found through the centres of named
 * scene objects, so renaming those objects breaks the lookup.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Platform;
using Quillfable.Testing;

namespace Quillfable.Game.Tests.Platform;

/// <summary>Each placeholder drawn over a stand-in game screen covers it where it says (written for review when asked).</summary>
public sealed class PlaceholderSnapshotTests
{
    private static readonly Color Cream = Hex("#FFF6E5");
    private static readonly Color Bar = Hex("#3A2E2B");
    private static readonly Color Coral = Hex("#FF7A59");

    /// <summary>
    /// The two names are objects whose centres must no longer be cream; the loading dialog has only
    /// one to check, hence the null.
    /// </summary>
    [Theory]
    [InlineData("banners", "TopBanner", "BottomBanner")]
    [InlineData("interstitial", "InterstitialClose", "Picture")]
    [InlineData("video_playing", "VideoClose", "Screen")]
    [InlineData("video_finished", "VideoClose", "Screen")]
    [InlineData("loading", "Panel", null)]
    public void EachPlaceholderCoversTheGameWhereItSays(string shot, string first, string? second)
    {
        var sim = new SimulationFixture();
        GameScreen();
        switch (shot)
        {
            // The calls pass opposite flags so that both banners are on screen at once, one of
            // them requested through ADManager and the other through the facade.
            case "banners": ADManager.showBannerAD(true); sim.Facade.ShowBannerAD(false); break;
            case "interstitial": sim.Facade.ShowScreenAD(); break;
            // The waits choose the state of the video: after 0.5 s it is still playing, while the
            // 2.1 s of the next case are meant to take it past its end.
            case "video_playing": sim.Facade.ShowRewardAD("default"); sim.Runner.StepSeconds(0.5f); break;
            case "video_finished": sim.Facade.ShowRewardAD("default"); sim.Runner.StepSeconds(2.1f); break;
            case "loading": sim.Facade.ShowLoaddingDialog(); break;
        }
        sim.Runner.Step();

        var frame = ReviewSnapshots.Render(Runtime.Current);
        ReviewSnapshots.WriteIfAsked(frame, Path.Combine("platform", $"{shot}.png"));

        Assert.False(Near(Cream, PixelAt(frame, Centre(first))));
        if (second is not null) Assert.False(Near(Cream, PixelAt(frame, Centre(second))));
        switch (shot)
        {
            case "banners":
                // A point 40 units from the banner's centre must show the bar colour, and the
                // middle of the screen must stay cream, because banners leave the game visible.
                Assert.True(Near(Bar, PixelAt(frame, Centre("TopBanner") + new Vector2(0, -40))));
                Assert.True(Near(Cream, PixelAt(frame, new Vector2(375, 667))));
                break;
            case "interstitial" or "video_playing" or "video_finished":
                // For the full-screen adverts the first name is the close button, and the point
                // 130 units to its left must be coral.
                Assert.True(Near(Coral, PixelAt(frame, Centre(first) + new Vector2(-130, 0))));
                break;
        }
    }

    /// <summary>A full-screen cream card with a label, standing in for a level.</summary>
    private static void GameScreen()
    {
        var canvas = new GameObject("GameScreen", withRectTransform: true).AddComponent<Canvas>();
        var card = new GameObject("Card", withRectTransform: true);
        card.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var rect = (RectTransform)card.Transform;
        // Anchors in opposite corners with a zero size delta stretch the card over its whole
        // parent, whatever size that has.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        card.AddComponent<Image>().Color = Cream;
    }

    /// <summary>
    /// Throws on a malformed text, so a mistyped colour constant fails at once instead of being
    /// compared as some default colour.
    /// </summary>
    private static Color Hex(string text) => Color.TryParseHex(text, out var c) ? c : throw new ArgumentException(text);

    private static Vector2 Centre(string name) => SceneLocator.ScreenCentre(GameObject.Find(name)!);

    private static Color PixelAt(Texture2D frame, Vector2 screen) => frame.GetPixel((int)screen.X, (int)screen.Y);

    /// <summary>
    /// Each channel may differ by less than 0.04, about 10 steps of 255; alpha is not compared.
    /// </summary>
    private static bool Near(Color expected, Color actual) =>
        MathF.Abs(expected.R - actual.R) < 0.04f && MathF.Abs(expected.G - actual.G) < 0.04f && MathF.Abs(expected.B - actual.B) < 0.04f;
}
