/*
 * Plays a single level by tapping its right and wrong answers and checks the verdict at once and
 * again after the delay. A tap changes state, hearts, coins and sound immediately, while the
 * finished or game-over panel follows about a second later, so the tests step time to just before
 * and just after that moment. Once a level is finished or lost, further answers must change
 * nothing.
 */
using Quillfable.Engine.UI;
using Quillfable.Game.Game;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Game;

/// <summary>Verdicts of the test level played by taps through "GameScene": states, hearts, coins, sounds and the delayed panels.</summary>
public sealed class GameSceneVerdictTests
{
    private const string FinishedPanel = "Canvas/FinishedPanel";

    /// <summary>
    /// With nothing saved the scene falls back to index 0, shown as level "1".
    /// </summary>
    [Fact]
    public void TheSceneStartsTheSavedLevelPlayingWithFiveHearts()
    {
        using var rig = new GameSceneRig();
        Assert.Equal(GameState.Playing, rig.State);
        Assert.Equal(GameLogic.MaxHearts, rig.Logic.CurrentHeartCount);
        Assert.Equal([true, true, true, true, true], rig.HeartsShown);
        Assert.Equal("1", rig.LevelNumber);
        Assert.Equal("LevelContents_1", rig.Logic.CurrentLevelName);
        Assert.NotNull(rig.Logic.currentLevelScript);
        Assert.False(rig.IsShown(FinishedPanel));
        Assert.False(rig.IsShown("Canvas/PausePanel"));
        Assert.False(rig.IsShown("Canvas/CommingSoonPanel"));
    }

    [Fact]
    public void ACorrectAnswerFinishesTheLevelAndShowsThePanelOneSecondLater()
    {
        using var rig = new GameSceneRig();
        rig.TapLevelObject("正确答案");

        Assert.Equal(GameState.Finished, rig.State);
        Assert.Equal(1, rig.Coins);
        Assert.Equal("1", rig.At("Canvas/TopBar/CoinBt/Count").GetComponent<Text>()!.text);
        Assert.Contains("correct", rig.Runtime.Audio.Played);
        Assert.Equal("<b>Right</b> answer!", rig.At(FinishedPanel + "/Card/Message").GetComponent<Text>()!.text);

        // The two steps bracket the delay: after 0.9 seconds the panel is still hidden, after 1.05
        // it is there.
        rig.Runner.StepSeconds(0.9f);
        Assert.False(rig.IsShown(FinishedPanel));
        rig.Runner.StepSeconds(0.15f);
        Assert.True(rig.IsShown(FinishedPanel));
        Assert.Equal(0, rig.OverPanel.Shown);
    }

    [Fact]
    public void ASecondCorrectAnswerGivesNoSecondCoinOrSequence()
    {
        using var rig = new GameSceneRig(saved: new Dictionary<string, int> { ["KEY_COIN_COUNT"] = 7 });
        rig.TapLevelObject("正确答案");
        // Half a second in, the panel is not up yet, so the second tap reaches the level and has
        // to be refused by the logic.
        rig.Runner.StepSeconds(0.5f);
        rig.TapLevelObject("正确答案");
        Assert.Equal(8, rig.Coins);
        Assert.Single(rig.Runtime.Audio.Played, "correct");

        // Hide the panel the first sequence showed: a second sequence would show it again.
        rig.Runner.StepSeconds(0.6f);
        Assert.True(rig.IsShown(FinishedPanel));
        rig.At(FinishedPanel).SetActive(false);
        rig.Runner.StepSeconds(1.5f);
        Assert.False(rig.IsShown(FinishedPanel));
        Assert.Equal(8, rig.Coins);
    }

    /// <summary>
    /// The two wrong objects cost different amounts: "错" takes one heart (5 to 4), "大错" takes two
    /// (4 to 2). Each plays the sound once, whatever its cost.
    /// </summary>
    [Fact]
    public void EachErrorCostsItsHeartsFromTheRightAndPlaysTheErrorSound()
    {
        using var rig = new GameSceneRig();
        rig.TapLevelObject("错");
        Assert.Equal(4, rig.Logic.CurrentHeartCount);
        Assert.Equal([true, true, true, true, false], rig.HeartsShown);

        rig.TapLevelObject("大错");
        Assert.Equal(2, rig.Logic.CurrentHeartCount);
        Assert.Equal([true, true, false, false, false], rig.HeartsShown);
        Assert.Equal(2, rig.Runtime.Audio.Played.Count(s => s == "error"));
        Assert.Equal(GameState.Playing, rig.State);
    }

    [Fact]
    public void HeartsStopAtZeroAndOnlyTheFirstEmptyingOpensTheOverPanel()
    {
        using var rig = new GameSceneRig();
        // Leaves one heart, so that the next error, which costs two, would reach -1 if the count
        // did not stop at zero.
        for (int i = 0; i < 4; i++) rig.TapLevelObject("错");
        Assert.Equal(1, rig.Logic.CurrentHeartCount);

        rig.TapLevelObject("大错");
        Assert.Equal(0, rig.Logic.CurrentHeartCount);
        Assert.Equal(GameState.GameOver, rig.State);
        Assert.All(rig.HeartsShown, Assert.False);

        rig.Runner.StepSeconds(0.9f);
        Assert.Equal(0, rig.OverPanel.Shown);
        rig.Runner.StepSeconds(0.15f);
        Assert.Equal(1, rig.OverPanel.Shown);

        // Once the level is over, errors do nothing: no sound, no heart below zero, no second panel.
        rig.OverPanel.GameObject.SetActive(false);
        rig.TapLevelObject("大错");
        rig.Runner.StepSeconds(1.5f);
        Assert.Equal(0, rig.Logic.CurrentHeartCount);
        Assert.Equal(1, rig.OverPanel.Shown);
        // Four small errors and one big one make five sounds; the tap after the game was over adds
        // none.
        Assert.Equal(5, rig.Runtime.Audio.Played.Count(s => s == "error"));
    }

    [Fact]
    public void AnErrorAfterTheCorrectAnswerCostsNothingAndKeepsTheLevelFinished()
    {
        using var rig = new GameSceneRig();
        rig.TapLevelObject("正确答案");
        // Tapped before the panel appears, so the state alone protects the hearts. The pending
        // panel must still open afterwards.
        rig.TapLevelObject("错");
        Assert.Equal(GameLogic.MaxHearts, rig.Logic.CurrentHeartCount);
        Assert.Equal(GameState.Finished, rig.State);
        rig.Runner.StepSeconds(1.1f);
        Assert.True(rig.IsShown(FinishedPanel));
    }

    [Fact]
    public void TheFinishedPanelCoversTheLevelSoTapsThroughItCostNothing()
    {
        using var rig = new GameSceneRig();
        rig.TapLevelObject("正确答案");
        rig.Runner.StepSeconds(1.1f);
        rig.TapLevelObject("错");
        Assert.Equal(GameLogic.MaxHearts, rig.Logic.CurrentHeartCount);
    }
}
