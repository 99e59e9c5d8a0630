using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Economy;
using Quillfable.Game.Rating;
using Quillfable.Game.Tests.Economy;
using Quillfable.Game.Tests.StartScene;
using Quillfable.Testing;

namespace Quillfable.Game.Tests.Localization;

/// <summary>
/// Every screen at the default window size in every language: the start screen, a level, the pause,
/// help, pass, over and continue dialogs, the coin store, the finished and coming-soon panels, the
/// rating request and the advert placeholders, each level's hint and finished message in their panels.
/// Each frame is drawn (and, when review pictures are asked for, written as languages/LANGUAGE/SCREEN.png);
/// every label shown must fit its box once it has shrunk as far as it may, clear of its card's buttons.
/// </summary>
public sealed class ScreenTextFitTests
{
    private const int Width = 450, Height = 800;

    public static TheoryData<string> Languages() => new(PlayerTexts.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryScreenTextFitsItsBoxInEveryLanguage(string language)
    {
        var problems = new List<string>();
        void Check(string screen) => problems.AddRange(Overflowing(screen, $"languages/{language}/{screen}.png"));
        // The hint and finished message of every level: drawn and checked, only the first written out.
        void CheckText(string screen, bool write) => problems.AddRange(Overflowing(screen, write ? $"languages/{language}/{screen}.png" : null));

        var start = new GameRig(language, width: Width, height: Height);
        start.LoadStartScene();
        Check("start");
        ShowAdverts(Check);

        using (var rig = new DialogSceneRig(coins: 20, videoReady: true, language: language, width: Width, height: Height))
        {
            Check("level");
            rig.TapUi("Canvas/TopBar/HelpBt");
            Check("help_offer");
            rig.TapUi("Canvas/HelpPanel/Card/CheckPanel/UseCoinBt");
            rig.Runner.StepSeconds(0.3f);
            Check("help_answer");
            foreach (var (level, tip) in LevelTexts(rig, language, "tipMsg"))
            {
                rig.At("Canvas/HelpPanel/Card/AnswerPanel/Answer").GetComponent<Text>()!.text = tip;
                CheckText($"help_answer_{level}", level == "LevelContents_1");
            }
            rig.TapUi("Canvas/HelpPanel/Card/AnswerPanel/OkBt");

            rig.TapUi("Canvas/TopBar/CoinBt");
            Check("store");
            rig.TapUi("Canvas/CoinStore/Card/CloseBt");
            rig.Runner.Step();

            rig.TapUi("Canvas/TopBar/PauseBt");
            Check("pause");
            CoinStore.setCoinCount(0);
            rig.TapUi("Canvas/PausePanel/Card/SkipBt");
            Check("pass_nocoins");
            rig.TapUi("Canvas/PausePanel/AskPassPanel/Card/CloseBt");
            rig.TapUi("Canvas/PausePanel/Card/ResumeBt");

            CoinStore.setCoinCount(25);
            rig.LoseTheLevel();
            Check("over");
            rig.TapUi("Canvas/OverPanel/Card/PassBt");
            Check("pass_usecoin");
            rig.TapUi("Canvas/OverPanel/AskPassPanel/Card/CloseBt");
            rig.TapUi("Canvas/OverPanel/Card/ContinueBt");
            Check("continue");
            rig.At("Canvas/OverPanel").SetActive(false);

            var finished = rig.At("Canvas/FinishedPanel");
            finished.SetActive(true);
            foreach (var (level, message) in LevelTexts(rig, language, "finishedMsg"))
            {
                rig.Logic.finishedMessage!.text = message;
                CheckText($"finished_{level}", level == "LevelContents_1");
            }
            finished.SetActive(false);

            rig.At("Canvas/CommingSoonPanel").SetActive(true);
            Check("coming_soon");
            rig.At("Canvas/CommingSoonPanel").SetActive(false);

            Assert.True(RequestRateLogic.ShowDialogWithLogic((RectTransform)rig.At("Canvas").Transform, 0));
            rig.Runner.Step();
            Check("rating");
        }

        Assert.True(problems.Count == 0, $"texts that do not fit in {language}:\n" + string.Join("\n", problems));
    }

    private static void ShowAdverts(Action<string> check)
    {
        var simulation = Quillfable.Game.Platform.CrossPlatformTest.Instance ?? throw new InvalidOperationException("no advert simulation on the start screen");
        simulation.showBanner(false);
        simulation.showBanner(true);
        check("banners");
        simulation.hideBannerAD();
        simulation.ShowScreenAD();
        check("interstitial");
        simulation.CloseScreenAD();
        simulation.showRewardAD();
        Runtime.Current.Step();
        check("video_playing");
        Runtime.Current.StepSeconds(2.1f);
        check("video_finished");
        simulation.CloseRewardAD();
    }

    /// <summary>The catalogue levels' texts of one member in the language, chosen as the game chooses them.</summary>
    private static IEnumerable<(string Level, string Text)> LevelTexts(DialogSceneRig rig, string language, string key)
    {
        foreach (var text in PlayerTexts.All().Where(t => t.Key == key && t.File.StartsWith("Levels/", StringComparison.Ordinal)))
            yield return (Path.GetFileNameWithoutExtension(text.File), rig.Runner.Runtime.Localization.Resolve(text.ByLanguage, language, text.Where));
    }

    /// <summary>Draws the frame (a review picture named <paramref name="review"/> when asked) and lists every shown label that passes its box.</summary>
    private static IEnumerable<string> Overflowing(string screen, string? review)
    {
        var runtime = Runtime.Current;
        runtime.Step();
        if (review is null || ReviewSnapshots.WriteIfAsked(runtime, review) is null) DrawListBuilder.Build(runtime, new DrawList());
        var buttons = runtime.Scenes.AllRoots().SelectMany(r => r.GetComponentsInChildren<Button>(false))
            .Where(b => b.GameObject.ActiveInHierarchy).ToList();
        foreach (var label in runtime.Scenes.AllRoots().SelectMany(r => r.GetComponentsInChildren<Text>(false)))
        {
            if (!label.GameObject.ActiveInHierarchy || string.IsNullOrEmpty(label.text)) continue;
            if (UnderAButton(label, buttons) is { } button)
                yield return $"  {screen}: {PathOf(label.Transform)} \"{label.text}\" runs under the button {PathOf(button.Transform)}";
            if (label.Overflow == Vector2.Zero) continue;
            yield return $"  {screen}: {PathOf(label.Transform)} \"{label.text}\" passes its {label.LastLayout.Box.Width:0}x{label.LastLayout.Box.Height:0} box by {label.Overflow.X:0.#}x{label.Overflow.Y:0.#} at size {label.ShownFontSize:0.#}";
        }
    }

    // A label's glyphs must not run under a button of its own card (a button whose parent holds the
    // label, such as the close button beside a title) that neither holds it nor covers its whole box.
    private static Button? UnderAButton(Text label, List<Button> buttons)
    {
        const float Slack = 4f;
        var own = (RectTransform)label.Transform;
        var box = own.RectInCanvas;
        var shift = new Vector2(box.X - label.LastLayout.Box.X, box.Y - label.LastLayout.Box.Y);
        var g = label.LastTextRect;
        // The line box's leading above and below the letters is no ink: leave it out, as the fit does.
        float inset = Slack + 0.225f * label.ShownFontSize;
        var glyphs = new Rect(g.X + shift.X + Slack, g.Y + shift.Y + inset, MathF.Max(0, g.Width - 2 * Slack), MathF.Max(0, g.Height - 2 * inset));
        foreach (var button in buttons)
        {
            if (button.Transform.Parent is not { } parent || !IsAncestor(parent, label.Transform) || IsAncestor(button.Transform, label.Transform)) continue;
            var r = ((RectTransform)button.Transform).RectInCanvas;
            bool covers = r.X <= box.X && r.Y <= box.Y && r.XMax >= box.XMax && r.YMax >= box.YMax;
            bool overlaps = glyphs.X < r.XMax && glyphs.XMax > r.X && glyphs.Y < r.YMax && glyphs.YMax > r.Y;
            if (overlaps && !covers) return button;
        }
        return null;
    }

    private static bool IsAncestor(Transform ancestor, Transform t) =>
        t.Parent is { } p && (ReferenceEquals(p, ancestor) || IsAncestor(ancestor, p));

    private static string PathOf(Transform t) => t.Parent is null ? t.GameObject.Name : PathOf(t.Parent) + "/" + t.GameObject.Name;
}
