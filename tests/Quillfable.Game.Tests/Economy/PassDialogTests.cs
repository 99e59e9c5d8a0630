/*
 * Opens the pass dialog inside a full game scene and checks which page it shows, what a skip costs
 * and where it leads. OpenFromPause handles the route through the pause dialog, while the over
 * panel is reached by losing the level. Both routes use the same page names under different parent
 * panels.
 */
using Quillfable.Game.Economy;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Economy;

/// <summary>The pass dialog, reached from the pause dialog's skip button and from the over panel.</summary>
public sealed class PassDialogTests
{
    private const string Pass = "Canvas/PausePanel/AskPassPanel";

    /// <summary>
    /// A pass costs 20 coins, so a balance of exactly 20 still gets the spending page and 19 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(20, true)]
    [InlineData(19, false)]
    public void ThePageFollowsTheBalance(int coins, bool useCoinPage)
    {
        using var rig = new DialogSceneRig(coins);
        OpenFromPause(rig);

        Assert.Equal(useCoinPage, rig.IsShown(Pass + "/Card/UseCoinPanel"));
        Assert.Equal(!useCoinPage, rig.IsShown(Pass + "/Card/NoMoreCoinPanel"));
    }

    [Fact]
    public void SkippingForTwentyCoinsMovesToTheNextLevel()
    {
        using var rig = new DialogSceneRig(coins: 30);
        OpenFromPause(rig);

        rig.TapUi(Pass + "/Card/UseCoinPanel/UseCoinBt");

        // 30 - 20 = 10 coins remain, and the level index moves from 0 to 1.
        Assert.Equal(10, CoinStore.getCoinCount());
        Assert.Equal(1, rig.Logic.CurrentLevelIndex);
        Assert.False(rig.IsShown("Canvas/PausePanel"));
        // ActiveSelf is needed here: under a hidden pause panel IsShown would be false even if the
        // dialog had been left open.
        Assert.False(rig.At(Pass).ActiveSelf);
        Assert.Equal(GameState.Playing, rig.State);
    }

    [Fact]
    public void SkippingTheLastLevelCostsNothingAndShowsComingSoon()
    {
        // The index of the last level leaves nowhere to skip to, and 20 coins are just enough to
        // open the spending page, so an unwanted charge would show.
        using var rig = new DialogSceneRig(coins: 20, levelIndex: GameConstans.game_level_list_en.Count - 1);
        OpenFromPause(rig);

        rig.TapUi(Pass + "/Card/UseCoinPanel/UseCoinBt");

        Assert.Equal(20, CoinStore.getCoinCount());
        Assert.True(rig.IsShown("Canvas/CommingSoonPanel"));
        Assert.Equal(GameConstans.game_level_list_en.Count - 1, rig.Logic.CurrentLevelIndex);
    }

    [Fact]
    public void TheOverPanelsPassButtonOpensItsPassDialogAndCloseHidesIt()
    {
        using var rig = new DialogSceneRig(coins: 19);
        rig.LoseTheLevel();
        rig.TapUi("Canvas/OverPanel/Card/PassBt");
        Assert.True(rig.IsShown("Canvas/OverPanel/AskPassPanel/Card/NoMoreCoinPanel"));

        rig.TapUi("Canvas/OverPanel/AskPassPanel/Card/CloseBt");
        Assert.False(rig.IsShown("Canvas/OverPanel/AskPassPanel"));
        Assert.True(rig.IsShown("Canvas/OverPanel"));
        Assert.Equal(19, CoinStore.getCoinCount());
    }

    private static void OpenFromPause(DialogSceneRig rig)
    {
        rig.TapUi("Canvas/TopBar/PauseBt");
        rig.TapUi("Canvas/PausePanel/Card/SkipBt");
        Assert.True(rig.IsShown(Pass));
    }
}
