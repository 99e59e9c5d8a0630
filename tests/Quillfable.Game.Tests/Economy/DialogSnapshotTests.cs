/*
 * Walks one game session through the economy dialogs and compares a picture of each with its
 * reference. The steps depend on one another: coins spent on help decide which pass page appears
 * later, and a dialog must be closed before the next can be reached.
 */
using Quillfable.Testing;

namespace Quillfable.Game.Tests.Economy;

/// <summary>
/// Each economy dialog, drawn headless, looks like its committed reference picture (and is written for
/// review when asked).
/// </summary>
[RunsLong]
public sealed class DialogSnapshotTests
{

    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    public void TheDialogsRenderInBothLanguages(string language)
    {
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
        // The help bought earlier took the balance below the price of a pass, so this opens the
        // page for too few coins.
        rig.TapUi("Canvas/PausePanel/Card/SkipBt");
        Snap(rig, $"pass_nocoins_{language}");
        rig.TapUi("Canvas/PausePanel/AskPassPanel/Card/CloseBt");
        rig.TapUi("Canvas/PausePanel/Card/ResumeBt");

        // Raising the balance to 25 makes the pass dialog under the over panel show its other
        // page, the one that offers to spend coins.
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
        var frame = ReviewSnapshots.Render(rig.Runner.Runtime);
        // Writing comes before the comparison, so the picture is available for review even when
        // the match fails.
        ReviewSnapshots.WriteIfAsked(frame, Path.Combine("economy", name + ".png"));
        ReferenceImage.AssertMatches(frame, References.Folder, name);
    }
}
