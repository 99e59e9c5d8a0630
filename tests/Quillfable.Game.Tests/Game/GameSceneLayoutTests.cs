/*
 * Loads the game scene through GameSceneRig at several screen sizes and in several languages, then
 * checks its wiring, its layout and its texts. Layout is compared in two spaces: world units for
 * the camera view and background, and canvas pixels for the bar and cards. Canvas Y grows upwards
 * from the bottom, so the banner strip is at low Y and the top bar at high Y.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Game;

/// <summary>What "GameScene" sets up and where it puts things, on the design screen and on other shapes.</summary>
public sealed class GameSceneLayoutTests
{
    // A bottom banner's height in canvas pixels, kept free of anything the player must reach.
    private const float BannerHeight = 100f;

    /// <summary>
    /// Each card's parent is the panel that shows or hides it, which the layout test relies on when
    /// it opens them.
    /// </summary>
    private static readonly string[] Cards = ["Canvas/FinishedPanel/Card", "Canvas/PausePanel/Card", "Canvas/CommingSoonPanel/Card"];

    /// <summary>
    /// Listed from left to right. The overlap check compares an item with the one before it, so the
    /// order here must match the bar.
    /// </summary>
    private static readonly string[] TopBarItems = ["PauseBt", "Level", "Hearts", "CoinBt", "HelpBt"];

    [Fact]
    public void EveryFieldTheSceneOwnsIsSetAndTheFiveHeartsRunLeftToRight()
    {
        using var rig = new GameSceneRig();
        var logic = rig.Logic;
        Assert.NotNull(logic.heartGood);
        Assert.NotNull(logic.heartBad);
        Assert.NotSame(logic.heartGood, logic.heartBad);
        Assert.Same(rig.At("Canvas/PausePanel"), logic.pausePanel);
        Assert.Same(rig.At("Canvas/FinishedPanel"), logic.finishedPanel);
        Assert.Same(rig.At("Canvas/CommingSoonPanel"), logic.CommingSoonPanel);
        Assert.Same(rig.At("Canvas/TopBar/Level/Number").GetComponent<Text>(), logic.levelText);
        // The pattern also fails on null, so this covers both that the message is set and that it
        // accepts rich text.
        Assert.True(logic.finishedMessage is { RichText: true });
        // Two parents up from the message is the panel: first the card, then FinishedPanel.
        Assert.Same(rig.At("Canvas/FinishedPanel"), logic.finishedMessage!.Transform.Parent!.Parent!.GameObject);
        Assert.Equal("error", logic.errorSound?.Name);
        Assert.Equal("correct", logic.CorrectSound?.Name);
        Assert.Same(rig.At("bg").Transform, logic.bg);
        Assert.Same(rig.At("Canvas/TopBar").Transform, logic.topBar);
        Assert.Same(rig.At("Canvas").Transform, logic.canvasTransform);
        Assert.Same(rig.At("Canvas/TopBar/CoinBt").GetComponent<Quillfable.Game.Economy.CoinBt>(), logic.coinBt);

        Assert.Equal(5, logic.hearts.Length);
        Assert.All(logic.hearts, h => Assert.NotNull(h.GetComponent<Image>()));
        var xs = logic.hearts.Select(h => ((RectTransform)h.Transform).RectInCanvas.X).ToArray();
        // Sorting must not change the sequence, but equal values would pass that. The distinct
        // count after it rules out two hearts in the same place.
        Assert.Equal(xs.Order(), xs);
        Assert.Equal(5, xs.Distinct().Count());

        var camera = Camera.Main!;
        Assert.Same(rig.At("Main Camera"), camera.GameObject);
        Assert.Equal(-5f, camera.Transform.Position.Z);
        // The orthographic size is half the view's height, so 6.67 makes the view 13.34 units
        // high.
        Assert.Equal(6.67f, camera.OrthographicSize);
    }

    /// <summary>
    /// The tall layout starts when the height is exactly twice the width. 2160 / 1080 is 2 and
    /// counts as tall, 2159 / 1080 falls just short, and 3200 / 1440 is about 2.22.
    /// </summary>
    [Theory]
    [InlineData(1080, 2160, true)]
    [InlineData(1080, 2159, false)]
    [InlineData(750, 1334, false)]
    [InlineData(1440, 3200, true)]
    public void TallScreensWidenTheViewScaleTheBackgroundAndLowerTheTopBar(int width, int height, bool tall)
    {
        using var rig = new GameSceneRig(width: width, height: height);
        Assert.Equal(tall ? 8.2f : 6.67f, Camera.Main!.OrthographicSize);
        // The view grows by 8.2 / 6.67, about 1.23. The background grows by 1.23 across and 1.28
        // upwards, so it keeps up with the wider view.
        Assert.Equal(tall ? new Vector3(2.46f, 2.56f, 1f) : new Vector3(2f, 2f, 1f), rig.Logic.bg!.LocalScale);
        Assert.Equal(tall ? -180f : -16f, rig.Logic.topBar!.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(750, 1334)]
    [InlineData(450, 800)]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2159)]
    [InlineData(1080, 2160)]
    [InlineData(1440, 3200)]
    [InlineData(1536, 2048)]
    public void TheBackgroundFillsTheViewAndTheUserInterfaceStaysClearOfTheBanner(int width, int height)
    {
        using var rig = new GameSceneRig(width: width, height: height);
        var view = Camera.Main!.WorldRect;
        var bg = rig.At("bg").GetComponent<SpriteRenderer>()!.Bounds;
        // The background must reach or pass the view on all four sides. Touching edges are enough.
        Assert.True(bg.Min.X <= view.X && bg.Min.Y <= view.Y && bg.Max.X >= view.XMax && bg.Max.Y >= view.YMax, $"background {bg} leaves part of the view {view} bare");

        // Opens the three panels together so their cards can be measured. They cover one another,
        // which does not matter because each card is compared with the canvas, banner and bar
        // only.
        foreach (var card in Cards) rig.At(card).Transform.Parent!.GameObject.SetActive(true);
        var canvas = rig.At("Canvas").GetComponent<Canvas>()!.Size;
        var topBar = Rect(rig, "Canvas/TopBar");
        Assert.True(topBar.X >= 0 && topBar.XMax <= canvas.X && topBar.YMax <= canvas.Y, $"top bar {topBar} leaves the canvas {canvas}");

        // Starts at the bar's left edge, so the first item is held inside the bar by the same
        // comparison that keeps later items apart.
        var previousRight = topBar.X;
        foreach (var item in TopBarItems)
        {
            var r = Rect(rig, "Canvas/TopBar/" + item);
            Assert.True(r.X >= previousRight && r.Y >= topBar.Y && r.YMax <= topBar.YMax, $"{item} {r} overlaps its neighbour or leaves the top bar {topBar}");
            // The right edge becomes the left limit for the next item. After the loop it belongs
            // to HelpBt, the last in the list.
            previousRight = r.XMax;
        }
        Assert.True(previousRight <= topBar.XMax, "the help button leaves the top bar");

        foreach (var card in Cards)
        {
            var r = Rect(rig, card);
            Assert.True(r.X >= 0 && r.XMax <= canvas.X, $"{card} {r} is wider than the canvas {canvas}");
            Assert.True(r.Y >= BannerHeight, $"{card} {r} reaches into the banner's height");
            // The card's top edge may at most touch the bar's bottom edge, which is the bar's
            // smaller Y.
            Assert.True(r.YMax <= topBar.Y, $"{card} {r} runs under the top bar {topBar}");
        }
    }

    /// <summary>
    /// The first value of a row is the language. The other seven go into expected and must stand in
    /// the same order as the labels array in the test.
    /// </summary>
    [Theory]
    [InlineData("English", "Well done!", "Next level", "Paused", "Back 3 levels", "More levels are coming soon!", "Start over", "LEVEL")]
    [InlineData("ChineseSimplified", "过关啦！", "下一关", "暂停", "后退三关", "更多关卡即将推出！", "从头再来", "关卡")]
    [InlineData("ChineseTraditional", "過關啦！", "下一關", "暫停", "後退三關", "更多關卡即將推出！", "從頭再來", "關卡")]
    [InlineData("German", "Gut gemacht!", "Nächstes Level", "Pause", "3 Level zurück", "Bald gibt es neue Level!", "Von vorn", "LEVEL")]
    [InlineData("Arabic", "أحسنت!", "المستوى التالي", "إيقاف مؤقت", "ارجع 3 مستويات", "مستويات جديدة قريبًا!", "ابدأ من جديد", "المستوى")]
    public void PanelTextsAreThePhraseTableEntriesInThePlayersLanguage(string language, params string[] expected)
    {
        using var rig = new GameSceneRig(language);
        (string Path, string Phrase)[] labels =
        [
            ("Canvas/FinishedPanel/Card/Title", "Finished_Title"),
            ("Canvas/FinishedPanel/Card/NextBt/Label", "Btn_Next"),
            ("Canvas/PausePanel/Card/Title", "Pause_Title"),
            ("Canvas/PausePanel/Card/GoBackBt/Label", "Btn_GoBack"),
            ("Canvas/CommingSoonPanel/Card/Message", "CommingSoon_Msg"),
            ("Canvas/CommingSoonPanel/Card/ResetBt/Label", "Btn_StartOver"),
            ("Canvas/TopBar/Level/Caption", "Level_Caption"),
        ];
        for (int i = 0; i < labels.Length; i++)
        {
            var shown = rig.At(labels[i].Path).GetComponent<Text>()!.text;
            Assert.Equal(expected[i], shown);
            // The literal above pins the wording, and this comparison ties the label to its phrase
            // key. Changing a phrase therefore means updating the rows as well.
            Assert.Equal(rig.Runtime.Localization.GetPhrase(labels[i].Phrase), shown);
        }
        // These two labels have no literal in the rows and are compared with the phrase table
        // only.
        Assert.Equal(rig.Runtime.Localization.GetPhrase("Btn_Resume"), rig.At("Canvas/PausePanel/Card/ResumeBt/Label").GetComponent<Text>()!.text);
        Assert.Equal(rig.Runtime.Localization.GetPhrase("Btn_Home"), rig.At("Canvas/PausePanel/Card/CloseBt/Label").GetComponent<Text>()!.text);
    }

    /// <summary>
    /// The rig's At also finds inactive objects, so a rectangle can be read whether or not its
    /// panel is open. The cast throws for an object without a RectTransform.
    /// </summary>
    private static Rect Rect(GameSceneRig rig, string path) => ((RectTransform)rig.At(path).Transform).RectInCanvas;
}
