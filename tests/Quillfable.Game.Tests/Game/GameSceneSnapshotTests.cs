/*
 * Renders the game scene to a texture and samples single pixels to confirm that a panel's card is
 * really drawn, which checks on active objects alone would not show. Each test brings the rig to
 * the wanted state, takes the frame through Snap and finds its sample points from the card's
 * rectangle on the canvas.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Game;
using Quillfable.Game.Tests.Fixtures;
using Quillfable.Testing;

namespace Quillfable.Game.Tests.Game;

/// <summary>
/// Frames of "GameScene", each checked for the panel the player should see: a white card over the
/// dimmed level (written for review when asked).
/// </summary>
public sealed class GameSceneSnapshotTests
{
    [Theory]
    [InlineData("English", 750, 1334)]
    [InlineData(GameConstans.language_cn, 750, 1334)]
    [InlineData("English", 1080, 2160)]
    public void TheFinishedPanelShowsAWhiteCardOverTheDimmedLevel(string language, int width, int height)
    {
        using var rig = new GameSceneRig(language, width, height, new Dictionary<string, int> { ["KEY_COIN_COUNT"] = 41 });
        // Language and size are part of the name, so the cases do not overwrite each other's
        // pictures.
        Snap(rig, $"playing_{language}_{width}x{height}.png");
        rig.TapLevelObject("错");
        rig.TapLevelObject("正确答案");
        rig.Runner.StepSeconds(1.1f);

        var frame = Snap(rig, $"finished_{language}_{width}x{height}.png");
        var card = ((RectTransform)rig.At("Canvas/FinishedPanel/Card").Transform).RectInCanvas;
        var canvas = rig.At("Canvas").GetComponent<Quillfable.Engine.UI.Canvas>()!;
        // The card's rectangle is in canvas units, which need not equal pixels at each screen
        // size, so both points are converted. The first lies 20 units inside the card's edge, the
        // second 60 units outside it.
        var middle = canvas.CanvasToScreen(new Vector2(card.X + 20, card.Y + card.Height / 2));
        var below = canvas.CanvasToScreen(new Vector2(card.X + card.Width / 2, card.Y - 60));
        Assert.Equal(Color.White, frame.GetPixel((int)middle.X, (int)middle.Y));
        Assert.True(frame.GetPixel((int)below.X, (int)below.Y).R < 0.7f, "the level around the card is not dimmed");
    }

    [Theory]
    [InlineData("English", "Canvas/PausePanel")]
    [InlineData(GameConstans.language_cn, "Canvas/PausePanel")]
    [InlineData("English", "Canvas/CommingSoonPanel")]
    [InlineData(GameConstans.language_cn, "Canvas/CommingSoonPanel")]
    public void ThePauseAndComingSoonPanelsShowTheirCards(string language, string panel)
    {
        using var rig = new GameSceneRig(language);
        // Switched on directly, without the buttons that normally lead here, so only the look of
        // the panel is tested.
        rig.At(panel).SetActive(true);
        rig.Runner.Step();
        var frame = Snap(rig, $"{panel.Split('/')[1]}_{language}.png");
        var card = ((RectTransform)rig.At(panel + "/Card").Transform).RectInCanvas;
        // Canvas units serve as pixels here without conversion, so this sample depends on the
        // rig's default screen size.
        Assert.Equal(Color.White, frame.GetPixel((int)card.X + 20, (int)(card.Y + card.Height / 2)));
    }

    private static Texture2D Snap(GameSceneRig rig, string file)
    {
        var frame = ReviewSnapshots.Render(rig.Runtime);
        ReviewSnapshots.WriteIfAsked(frame, Path.Combine("gamescene", file));
        return frame;
    }
}
