using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Game.Tests.Economy;

/// <summary>Writes the economy dialogs as PNGs under artifacts/economy for review (headless renderer).</summary>
public sealed class DialogSnapshotTests
{
    private static readonly string Folder = Path.Combine(ContentLocator.Find(), "..", "artifacts", "economy");

    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void TheDialogsRenderInBothLanguages(string language)
    {
        Directory.CreateDirectory(Folder);
        using var rig = new DialogSceneRig(coins: 20, videoReady: true, language: language);

        rig.TapUi("Canvas/TopBar/HelpBt");
        Snap(rig, $"help_offer_{language}");
        rig.TapUi("Canvas/HelpPanel/Card/CheckPanel/UseCoinBt");
        rig.Runner.StepSeconds(0.3f);
        Snap(rig, $"help_answer_{language}");
        rig.TapUi("Canvas/HelpPanel/Card/AnswerPanel/OkBt");

        CoinStoreOpen(rig);
        Snap(rig, $"store_{language}");
        rig.TapUi("Canvas/CoinStore/Card/CloseBt");
        rig.Runner.Step();

        rig.TapUi("Canvas/TopBar/PauseBt");
        Snap(rig, $"pause_{language}");
        rig.TapUi("Canvas/PausePanel/Card/SkipBt");
        Snap(rig, $"pass_nocoins_{language}");
        rig.TapUi("Canvas/PausePanel/AskPassPanel/Card/CloseBt");
        rig.TapUi("Canvas/PausePanel/Card/ResumeBt");

        Quillfable.Game.Economy.CoinStore.setCoinCount(25);
        rig.LoseTheLevel();
        Snap(rig, $"over_{language}");
        rig.TapUi("Canvas/OverPanel/Card/PassBt");
        Snap(rig, $"pass_usecoin_{language}");
        rig.TapUi("Canvas/OverPanel/AskPassPanel/Card/CloseBt");
        rig.TapUi("Canvas/OverPanel/Card/ContinueBt");
        Snap(rig, $"continue_{language}");
    }

    private static void CoinStoreOpen(DialogSceneRig rig)
    {
        rig.TapUi("Canvas/TopBar/CoinBt");
        Assert.True(rig.IsShown("Canvas/CoinStore"));
    }

    private static void Snap(DialogSceneRig rig, string name)
    {
        var path = Path.Combine(Folder, name + ".png");
        HeadlessRenderer.Snapshot(Runtime.Current, path);
        Assert.True(new FileInfo(path).Length > 0);
    }
}
