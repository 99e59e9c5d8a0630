/*
 * Plays the moves between levels in a running game scene and checks what each one leaves behind.
 * Each test seeds the preferences with a zero-based level index, and a best score where it
 * matters, before building a GameSceneRig, because the scene picks its level from the saved index
 * when it starts. Taps on the level and on buttons, found by their canvas path, then drive the
 * logic, and the runner is stepped so that timers and level loading can finish. The checks read
 * three places that must agree: the logic's current level, the values in MyPlayerPrefs and what
 * the canvas shows. English and Chinese have their own keys and catalogues of 40 and 70 levels, so
 * a test must seed the key that belongs to its language.
 */
using Quillfable.Engine.Services;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Game;

/// <summary>Moving between levels through the scene's buttons: next, go back, skip, the catalogue's end and starting over.</summary>
[RunsLong]
public sealed class GameSceneLevelMoveTests
{
    private const string English = "English";
    private const string Chinese = GameConstans.language_cn;

    /// <summary>
    /// Turns the pairs into the dictionary the rig takes; a key given twice throws in ToDictionary.
    /// </summary>
    private static Dictionary<string, int> Saved(params (string Key, int Value)[] entries) => entries.ToDictionary(e => e.Key, e => e.Value);

    /// <summary>
    /// Taps the right answer and steps past the one-second delay before the finished panel appears.
    /// NextBt sits on that panel, so a test that taps it has to come through here first.
    /// </summary>
    private static void SolveAndWaitForThePanel(GameSceneRig rig)
    {
        rig.TapLevelObject("正确答案");
        rig.Runner.StepSeconds(1.1f);
    }

    /// <summary>
    /// Counts over the whole log, which can already hold posts, so a caller has to compare a
    /// reading from before its action with one from after it.
    /// </summary>
    private static int ScoresPosted() => Log.Lines().Count(l => l.Contains("PostScore", StringComparison.Ordinal));

    /// <summary>
    /// The best score becomes the new index only when that is higher: from index 5 a best of 3
    /// rises to 6 and is posted, while a best of 10 stays and nothing is posted. The Chinese row
    /// moves from 68 to 69, the last index of that catalogue.
    /// </summary>
    [Theory]
    [InlineData(English, 0, 0, 1, true)]
    [InlineData(English, 5, 3, 6, true)]
    [InlineData(English, 5, 10, 10, false)]
    [InlineData(Chinese, 68, 68, 69, true)]
    public void NextLevelSavesTheIndexLoadsTheLevelAndRaisesTheBestScoreOnlyPastIt(string language, int index, int best, int expectedBest, bool posted)
    {
        var keys = language == Chinese
            ? (Level: GameConstans.KEY_CURRENT_LEVEL_CN, Best: GameConstans.KEY_BEST_SCORE_CN)
            : (Level: GameConstans.KEY_CURRENT_LEVEL_EN, Best: GameConstans.KEY_BEST_SCORE_EN);
        using var rig = new GameSceneRig(language, saved: Saved((keys.Level, index), (keys.Best, best)));
        var firstCopy = rig.Logic.CurrentLevel;
        // Costs a heart first, so that the full row of hearts checked at the end must come from
        // the level change.
        rig.TapLevelObject("错");
        SolveAndWaitForThePanel(rig);
        // Read after the level is solved, so that the difference below holds only what the tap on
        // NextBt posts.
        int postedBefore = ScoresPosted();

        rig.TapUi("Canvas/FinishedPanel/Card/NextBt");
        rig.Runner.Step();

        Assert.Equal(index + 1, rig.Logic.CurrentLevelIndex);
        // The default of -1 is no valid index, so a key that was never written cannot pass for a
        // saved one.
        Assert.Equal(index + 1, MyPlayerPrefs.GetInt(keys.Level, -1));
        Assert.Equal(expectedBest, MyPlayerPrefs.GetInt(keys.Best, -1));
        Assert.Equal(posted ? 1 : 0, ScoresPosted() - postedBefore);
        // The label counts from one and the index has moved up by one: starting at index 5 the new
        // index is 6 and the label reads "7".
        Assert.Equal((index + 2).ToString(System.Globalization.CultureInfo.InvariantCulture), rig.LevelNumber);
        Assert.Equal(GameState.Playing, rig.State);
        Assert.Equal(GameLogic.MaxHearts, rig.Logic.CurrentHeartCount);
        Assert.All(rig.HeartsShown, Assert.True);
        Assert.False(rig.IsShown("Canvas/FinishedPanel"));
        // The old copy has to be destroyed and exactly one level may remain among the scene's
        // roots; otherwise levels would pile up with each move.
        Assert.False(Quillfable.Engine.EngineObject.IsAlive(firstCopy));
        Assert.Single(rig.Runtime.Scenes.ActiveScene.RootObjects, r => r.Name == "FixtureLevel");
    }

    /// <summary>
    /// The last indices are one below the catalogue sizes of 40 and 70, which the first check
    /// confirms, so a change in either catalogue's length needs new rows here.
    /// </summary>
    [Theory]
    [InlineData(English, 39)]
    [InlineData(Chinese, 69)]
    public void NextOnTheLastLevelShowsTheComingSoonPanelAndSavesNothing(string language, int lastIndex)
    {
        var key = language == Chinese ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN;
        using var rig = new GameSceneRig(language, saved: Saved((key, lastIndex)));
        Assert.Equal(lastIndex + 1, rig.Logic.TotalLevelCount);
        SolveAndWaitForThePanel(rig);
        // Copied after solving, because the right answer itself earns a coin and so changes the
        // store. The copy is a separate dictionary, so later writes cannot slip into the
        // reference.
        var storeBefore = new Dictionary<string, string>(rig.Runtime.Store.Entries);

        rig.TapUi("Canvas/FinishedPanel/Card/NextBt");

        Assert.True(rig.IsShown("Canvas/CommingSoonPanel"));
        Assert.Equal(lastIndex, rig.Logic.CurrentLevelIndex);
        Assert.Equal(storeBefore, rig.Runtime.Store.Entries);
    }

    /// <summary>
    /// The English best of 12 is far below the index reached, which shows that neither the end of
    /// the catalogue nor the reset raises or clears it.
    /// </summary>
    [Theory]
    [InlineData(English, 39, 12)]
    [InlineData(Chinese, 69, 69)]
    public void StartingOverFromTheComingSoonPanelPlaysLevelOneAndKeepsTheBestScore(string language, int lastIndex, int best)
    {
        var keys = language == Chinese
            ? (Level: GameConstans.KEY_CURRENT_LEVEL_CN, Best: GameConstans.KEY_BEST_SCORE_CN)
            : (Level: GameConstans.KEY_CURRENT_LEVEL_EN, Best: GameConstans.KEY_BEST_SCORE_EN);
        using var rig = new GameSceneRig(language, saved: Saved((keys.Level, lastIndex), (keys.Best, best)));
        SolveAndWaitForThePanel(rig);
        rig.TapUi("Canvas/FinishedPanel/Card/NextBt");

        rig.TapUi("Canvas/CommingSoonPanel/Card/ResetBt");
        rig.Runner.Step();

        Assert.False(rig.IsShown("Canvas/CommingSoonPanel"));
        Assert.False(rig.IsShown("Canvas/FinishedPanel"));
        Assert.Equal("1", rig.LevelNumber);
        Assert.Equal(0, MyPlayerPrefs.GetInt(keys.Level, -1));
        Assert.Equal(best, MyPlayerPrefs.GetInt(keys.Best, -1));
        Assert.Equal(GameState.Playing, rig.State);
        Assert.Equal("LevelContents_1", rig.Logic.CurrentLevelName);
    }

    /// <summary>
    /// Three levels back with a floor at zero: 10 gives 7, 3 gives 0, and 1 and 2 would give -2 and
    /// -1 but stop at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(10, 7)]
    public void GoingBackFromThePausePanelReturnsThreeLevelsAndNeverBelowTheFirst(int index, int expected)
    {
        using var rig = new GameSceneRig(saved: Saved((GameConstans.KEY_CURRENT_LEVEL_EN, index)));
        rig.TapLevelObject("错");
        rig.TapUi("Canvas/TopBar/PauseBt");
        Assert.True(rig.IsShown("Canvas/PausePanel"));
        // Opening the pause panel does not change the state, so code that needs to know about a
        // pause cannot learn it from GameState.
        Assert.Equal(GameState.Playing, rig.State);

        rig.TapUi("Canvas/PausePanel/Card/GoBackBt");
        rig.Runner.Step();

        Assert.Equal(expected, rig.Logic.CurrentLevelIndex);
        Assert.Equal(expected, MyPlayerPrefs.GetInt(GameConstans.KEY_CURRENT_LEVEL_EN, -1));
        // Looked up in the catalogue instead of built from the index, because the numbers in the
        // template names do not follow the index throughout: index 5 holds LevelContents_7.
        Assert.Equal(GameConstans.game_level_list_en[expected], rig.Logic.CurrentLevelName);
        Assert.False(rig.IsShown("Canvas/PausePanel"));
        Assert.Equal(GameLogic.MaxHearts, rig.Logic.CurrentHeartCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void RestartingFromThePausePanelPlaysTheSameLevelAgainWithFullHearts(int index)
    {
        using var rig = new GameSceneRig(saved: Saved((GameConstans.KEY_CURRENT_LEVEL_EN, index)));
        rig.TapLevelObject("错");
        // Index and name stay the same on a restart, so only a different script instance proves
        // that the level was really loaded anew.
        var before = rig.Logic.currentLevelScript;
        rig.TapUi("Canvas/TopBar/PauseBt");
        Assert.Equal("Restart", rig.At("Canvas/PausePanel/Card/RestartBt/Label").GetComponent<Quillfable.Engine.UI.Text>()!.text);

        rig.TapUi("Canvas/PausePanel/Card/RestartBt");
        rig.Runner.Step(2);

        Assert.Equal(index, rig.Logic.CurrentLevelIndex);
        Assert.Equal(GameConstans.game_level_list_en[index], rig.Logic.CurrentLevelName);
        Assert.NotSame(before, rig.Logic.currentLevelScript);
        Assert.False(rig.IsShown("Canvas/PausePanel"));
        Assert.Equal(GameLogic.MaxHearts, rig.Logic.CurrentHeartCount);
        Assert.Equal(GameState.Playing, rig.State);
    }

    /// <summary>
    /// The same tap is made twice, under the panel and after resuming. The second one costs a
    /// heart, which shows that the first failed because of the panel and not because it missed its
    /// target.
    /// </summary>
    [Fact]
    public void WhilePausedTheLevelUnderneathTakesNoTapsAndResumingHidesThePanel()
    {
        using var rig = new GameSceneRig();
        rig.TapUi("Canvas/TopBar/PauseBt");
        rig.TapLevelObject("错");
        Assert.Equal(GameLogic.MaxHearts, rig.Logic.CurrentHeartCount);

        rig.TapUi("Canvas/PausePanel/Card/ResumeBt");
        Assert.False(rig.IsShown("Canvas/PausePanel"));
        rig.TapLevelObject("错");
        Assert.Equal(GameLogic.MaxHearts - 1, rig.Logic.CurrentHeartCount);
    }

    [Fact]
    public void TheHomeButtonLeavesForTheStartScene()
    {
        using var rig = new GameSceneRig();
        rig.TapUi("Canvas/TopBar/PauseBt");
        // The test steps no frame after this tap, so the start scene has to be active by the time
        // TapUi returns.
        rig.TapUi("Canvas/PausePanel/Card/CloseBt");
        Assert.Equal(GameConstans.SCENE_START, rig.Runtime.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// A skip costs 20 coins, so 25 leave 5. It also counts as progress: index 4 becomes 5 and the
    /// best score rises from 4 to 5 with it.
    /// </summary>
    [Fact]
    public void SkippingWithTwentyFiveCoinsLeavesFiveAndLoadsTheNextLevel()
    {
        using var rig = new GameSceneRig(saved: Saved(("KEY_COIN_COUNT", 25), (GameConstans.KEY_CURRENT_LEVEL_EN, 4), (GameConstans.KEY_BEST_SCORE_EN, 4)));
        // The pause panel is opened first so that the skip can be seen to close it.
        rig.TapUi("Canvas/TopBar/PauseBt");

        rig.Logic.UseCoinToSkipLevel();
        rig.Runner.Step();

        Assert.Equal(5, rig.Coins);
        Assert.Equal("5", rig.At("Canvas/TopBar/CoinBt/Count").GetComponent<Quillfable.Engine.UI.Text>()!.text);
        Assert.False(rig.IsShown("Canvas/PausePanel"));
        Assert.Equal(5, rig.Logic.CurrentLevelIndex);
        Assert.Equal(5, MyPlayerPrefs.GetInt(GameConstans.KEY_BEST_SCORE_EN, -1));
        Assert.Equal("LevelContents_7", rig.Logic.CurrentLevelName);
        Assert.Equal(GameState.Playing, rig.State);
    }

    /// <summary>
    /// Pins the shift between position and template in the English catalogue: the label comes from
    /// the index (5 + 1), the template from the list entry, and the two differ here.
    /// </summary>
    [Fact]
    public void ANonChinesePlayerOnIndexFivePlaysLevelSevenAsLevelSix()
    {
        using var rig = new GameSceneRig(saved: Saved((GameConstans.KEY_CURRENT_LEVEL_EN, 5)));
        Assert.Equal("LevelContents_7", rig.Logic.CurrentLevelName);
        Assert.Equal("6", rig.LevelNumber);
        Assert.Equal(40, rig.Logic.TotalLevelCount);
    }

    /// <summary>
    /// Values outside the catalogue go to its nearest end: -3 becomes 0 and 40 becomes 39. The
    /// upper end depends on the language, so the Chinese 70 becomes 69.
    /// </summary>
    [Theory]
    [InlineData(English, -3, 0)]
    [InlineData(English, 40, 39)]
    [InlineData(English, int.MaxValue, 39)]
    [InlineData(Chinese, 70, 69)]
    [InlineData(Chinese, int.MinValue, 0)]
    public void ADamagedSavedIndexIsClampedIntoTheCatalogue(string language, int stored, int expected)
    {
        var key = language == Chinese ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN;
        using var rig = new GameSceneRig(language, saved: Saved((key, stored)));
        Assert.Equal(expected, rig.Logic.CurrentLevelIndex);
        Assert.Equal((expected + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), rig.LevelNumber);
        Assert.NotNull(rig.Logic.CurrentLevel);
        Assert.Equal(GameState.Playing, rig.State);
    }

    [Fact]
    public void AMissingLevelTemplateIsLoggedAndShowsTheComingSoonPanel()
    {
        // Only the template for index 1 is withheld, so the first level still plays and the
        // failure comes with the move to the second.
        using var rig = new GameSceneRig(missingLevels: [2]);
        Assert.False(rig.IsShown("Canvas/CommingSoonPanel"));

        SolveAndWaitForThePanel(rig);
        rig.TapUi("Canvas/FinishedPanel/Card/NextBt");
        rig.Runner.Step();

        Assert.Contains(Log.Lines(), l => l.Contains("Levels/LevelContents_2", StringComparison.Ordinal) && l.Contains("not loaded", StringComparison.Ordinal));
        Assert.True(rig.IsShown("Canvas/CommingSoonPanel"));
        Assert.Null(rig.Logic.CurrentLevel);
        // The index has already moved on although no level was loaded, so CurrentLevel can be null
        // while the index is valid.
        Assert.Equal(1, rig.Logic.CurrentLevelIndex);

        // Starting over from there plays the first level again.
        rig.TapUi("Canvas/CommingSoonPanel/Card/ResetBt");
        rig.Runner.Step();
        Assert.False(rig.IsShown("Canvas/CommingSoonPanel"));
        Assert.Equal("LevelContents_1", rig.Logic.CurrentLevelName);
        Assert.NotNull(rig.Logic.CurrentLevel);
    }
}
