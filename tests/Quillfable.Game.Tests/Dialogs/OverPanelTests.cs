/*
 * Follows the player from a lost level through the offer to continue, and checks that only a
 * payment in coins or a video watched for this purpose restarts the level. OpenContinue builds the
 * game scene, loses all hearts and opens the continue dialog; the tests then tap its buttons or
 * complete a video. AssertRestarted holds the shared conditions of a successful restart, so both
 * ways of paying are judged alike.
 */
using Quillfable.Engine;
using Quillfable.Game.Economy;
using Quillfable.Game.Flow;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Dialogs;

/// <summary>The over panel of the game scene after all hearts are lost: the continue and pass dialogs.</summary>
public sealed class OverPanelTests
{
    private const string Continue = "Canvas/OverPanel/CheckContinuePanel";

    /// <summary>
    /// Continuing costs 20 coins, so 20 and 25 are enough while 0 and 19 are not. The shop is
    /// offered only if neither coins nor video will do, and not on Android.
    /// </summary>
    [Theory]
    [InlineData(20, true, "Desktop", "ask_use_coin_or_video_continue", true, true, false)]
    [InlineData(0, true, "Desktop", "ask_use_video_continue", false, true, false)]
    [InlineData(25, false, "Desktop", "ask_use_coin_continue", true, false, false)]
    [InlineData(19, false, "Desktop", "nomorecoins", false, false, true)]
    [InlineData(19, false, "Android", "nomorecoins", false, false, false)]
    public void TheContinueOfferFollowsTheBalanceTheVideoAndThePlatform(
        int coins, bool video, string platform, string phrase, bool coinBt, bool videoBt, bool storeBt)
    {
        using var rig = OpenContinue(coins, video, platform);

        Assert.True(rig.IsShown(Continue));
        Assert.Equal(Runtime.Current.Localization.GetPhrase(phrase), rig.TextAt(Continue + "/Card/Msg"));
        Assert.Equal(coinBt, rig.IsShown(Continue + "/Card/UseCoinBt"));
        Assert.Equal(videoBt, rig.IsShown(Continue + "/Card/WatchADBt"));
        Assert.Equal(storeBt, rig.IsShown(Continue + "/Card/OpenStoreBt"));
    }

    [Fact]
    public void ContinuingWithTwentyFiveCoinsLeavesFiveAndRestartsWithFiveHearts()
    {
        using var rig = OpenContinue(coins: 25, video: false);

        rig.TapUi(Continue + "/Card/UseCoinBt");

        // 25 − 20 = 5, and the tip beside the coin button shows the amount taken.
        Assert.Equal(5, CoinStore.getCoinCount());
        Assert.Equal("-20", rig.TextAt("Canvas/TopBar/CoinBt/TipLane/ChangeTip/Label"));
        AssertRestarted(rig);
    }

    [Fact]
    public void AWatchedContinueVideoRestartsTheLevelForFree()
    {
        using var rig = OpenContinue(coins: 0, video: true);

        rig.TapUi(Continue + "/Card/WatchADBt");

        // The video is requested under forcontinue; that name decides what its completion does.
        Assert.Equal("forcontinue", rig.Facade.waittingTaskName);
        // Checked so that the video path neither charges nor credits coins.
        Assert.Equal(0, CoinStore.getCoinCount());
        AssertRestarted(rig);
    }

    /// <summary>
    /// Both names are used for other rewards, the first one by the hint dialog, so finishing such a
    /// video must not bring the player back.
    /// </summary>
    [Theory]
    [InlineData("default")]
    [InlineData("task_name_watch_video_get_coin")]
    public void AVideoUnderAnotherTaskNameDoesNotRestart(string taskName)
    {
        using var rig = OpenContinue(coins: 0, video: true);

        // Bypasses the dialog's own button, which would request the video under the continue name,
        // and then runs a frame so that any late reaction would show.
        rig.Facade.ShowRewardAD(taskName);
        rig.Runner.Step();

        Assert.True(rig.IsShown("Canvas/OverPanel"));
        Assert.Equal(GameState.GameOver, rig.State);
        Assert.Equal(0, rig.Logic.CurrentHeartCount);
    }

    [Fact]
    public void ClosingTheContinueDialogLeavesTheOverPanel()
    {
        using var rig = OpenContinue(coins: 25, video: false);
        // Closing only takes back the offer: the player returns to the over panel and the level
        // stays lost.
        rig.TapUi(Continue + "/Card/CloseBt");
        Assert.False(rig.IsShown(Continue));
        Assert.True(rig.IsShown("Canvas/OverPanel"));
    }

    /// <summary>
    /// The caller owns the returned rig and disposes of it with using. The assertion confirms that
    /// the level was really lost before the continue button is tapped.
    /// </summary>
    private static GameSceneRig OpenContinue(int coins, bool video, string platform = "Desktop")
    {
        var rig = new GameSceneRig(coins: coins, videoReady: video, platform: platform, rated: false);
        rig.LoseTheLevel();
        Assert.True(rig.IsShown("Canvas/OverPanel"));
        rig.TapUi("Canvas/OverPanel/Card/ContinueBt");
        return rig;
    }

    private static void AssertRestarted(GameSceneRig rig)
    {
        Assert.False(rig.IsShown("Canvas/OverPanel"));
        // The dialog's own flag is checked, since it is hidden along with its parent and would
        // otherwise reappear when the over panel opens again.
        Assert.False(rig.At(Continue).ActiveSelf);
        Assert.Equal(GameState.Playing, rig.State);
        Assert.Equal(5, rig.Logic.CurrentHeartCount);
        // Index 0 is the first level, so the player repeats the level that was lost and does not
        // move on, now with the full five hearts.
        Assert.Equal(0, rig.Logic.CurrentLevelIndex);
    }
}
