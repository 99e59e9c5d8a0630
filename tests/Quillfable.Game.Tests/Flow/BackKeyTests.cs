/*
 * Presses the back key in the running game scene and checks which panel it opens or closes. One
 * press acts on one layer: the topmost dialog closes first, and the pause panel opens only when no
 * other panel is in the way.
 */
using Quillfable.Game.Flow;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Flow;

public sealed class BackKeyTests
{
    private static void PressBack(GameSceneRig rig)
    {
        // The step after the press lets the frame run before a test looks at the panels.
        rig.Runtime.Ui.PressBack();
        rig.Runner.Step();
    }

    [Fact]
    public void BackPausesAPlayedLevelAndResumesIt()
    {
        using var rig = new GameSceneRig();
        PressBack(rig);
        Assert.True(rig.IsShown("Canvas/PausePanel"));
        // Pausing leaves the state at Playing, so the panel is what tells a paused level from a
        // running one.
        Assert.Equal(GameState.Playing, rig.State);
        PressBack(rig);
        Assert.False(rig.IsShown("Canvas/PausePanel"));
    }

    [Fact]
    public void BackClosesTheTopDialogBeforeAnythingElse()
    {
        using var rig = new GameSceneRig();
        rig.TapUi("Canvas/TopBar/PauseBt");
        rig.TapUi("Canvas/PausePanel/Card/SkipBt");
        Assert.True(rig.IsShown("Canvas/PausePanel/AskPassPanel"));

        PressBack(rig);
        Assert.False(rig.IsShown("Canvas/PausePanel/AskPassPanel"));
        Assert.True(rig.IsShown("Canvas/PausePanel"));

        rig.TapUi("Canvas/PausePanel/Card/ResumeBt");
        rig.TapUi("Canvas/TopBar/HelpBt");
        Assert.True(rig.IsShown("Canvas/HelpPanel"));
        PressBack(rig);
        Assert.False(rig.IsShown("Canvas/HelpPanel"));
        Assert.False(rig.IsShown("Canvas/PausePanel"));
    }

    [Fact]
    public void BackDoesNotPauseOverTheFinishedPanel()
    {
        using var rig = new GameSceneRig();
        rig.TapLevelObject("正确答案");
        // The finished panel opens with a delay after the right answer, so the test waits before
        // it presses back.
        rig.Runner.StepSeconds(1.1f);
        Assert.True(rig.IsShown("Canvas/FinishedPanel"));
        PressBack(rig);
        Assert.False(rig.IsShown("Canvas/PausePanel"));
    }
}
