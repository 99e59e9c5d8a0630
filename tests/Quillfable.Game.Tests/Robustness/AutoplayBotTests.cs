/*
 * Runs the autoplay bot over short level ranges in a headless game and checks its report, its
 * printed lines, the saved level and the coins. Each test makes a BotRig with its own save folder
 * and seed, and Play runs the bot to its end; only the start-screen test steps the frames itself.
 * Failures are forced through WalkthroughFor, which swaps one level's solution for WrongFirst, to
 * lose the hearts, or for null, to leave the bot without one.
 */
using System.Text.RegularExpressions;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Economy;
using Quillfable.Game.Flow;
using Quillfable.Game.Saves;
using Quillfable.Game.StartScreen;

namespace Quillfable.Game.Tests.Robustness;

[RunsLong]
public sealed partial class AutoplayBotTests
{
    [GeneratedRegex(@"^level \d+ \(LevelContents_\d+\): (solved in \d+\.\d\d s|failed, .+), hearts lost \d+$")]
    private static partial Regex LevelLine();

    [Fact]
    public void ARangeStartsAtItsFirstLevelAndSavesTheLevelAfterItsLast()
    {
        using var rig = new BotRig();
        var report = rig.Play(new AutoplayOptions { FirstLevel = 2, LastLevel = 4 });

        Assert.True(report.Passed, string.Join('\n', rig.Lines));
        Assert.Equal([2, 3, 4], report.Levels.Select(l => l.Number));
        // The saved value is a zero-based index while the bot counts levels from 1, so 4 here
        // means level 5. The default of -1 makes a key that was never saved fail the check.
        Assert.Equal(4, MyPlayerPrefs.GetInt(GameConstans.KEY_CURRENT_LEVEL_EN, -1));
        Assert.Equal("autoplay: 3 solved, 0 failed, hearts lost 0, coins spent 0, continues 0", rig.Lines[^1]);
    }

    [Theory]
    [InlineData(0f, 0, 10)]
    [InlineData(0.5f, 30, 40)]
    public void TheBotLooksAtTheStartScreenAsLongAsItIsToldBeforeItPressesPlay(float lookSeconds, int earliest, int latest)
    {
        using var rig = new BotRig();
        var bot = rig.Bot(new AutoplayOptions { LookBeforeFirstMoveSeconds = lookSeconds, LevelsToPlay = 1 });
        int frame = 0;
        // Counts the frames until the start scene is left or a load is pending. The cap of 120
        // ends the loop if the bot never presses play, and since 120 lies outside both expected
        // ranges the test then fails.
        for (; frame < 120 && rig.Runtime.Scenes.ActiveScene.Name == GameConstans.SCENE_START && !rig.Runtime.Scenes.HasPendingLoad; frame++)
        {
            bot.BeforeFrame();
            rig.Runtime.Step();
        }
        Assert.InRange(frame, earliest, latest);
    }

    // Level 2: tapping the card "1" costs a heart each time; after five the over panel offers a video
    // when one is ready (the seed decides), else coins, and the second try solves the level. Over six
    // seeds both offers come up.
    [Fact]
    public void OutOfHeartsTheBotContinuesWithAVideoOrCoinsAndSolvesTheLevel()
    {
        var spent = new SortedSet<int>();
        for (int seed = 1; seed <= 6; seed++)
        {
            using var rig = new BotRig(seed: seed);
            // WrongFirst counts its own attempts, so each seed needs a new one, and the lookup
            // below must hand back the same instance each time. A new one per lookup would start
            // at attempt one again and lose the hearts on every try.
            var wrong = new WrongFirst(Walkthroughs.For(2)!, "1");
            var report = rig.Play(new AutoplayOptions
            {
                FirstLevel = 2, LastLevel = 2,
                WalkthroughFor = t => t == "LevelContents_2" ? wrong : Walkthroughs.For(t),
            });

            Assert.True(report.Passed, string.Join('\n', rig.Lines));
            Assert.Equal(2, wrong.Attempts);
            Assert.Equal(5, report.HeartsLost);
            Assert.Equal(5, report.Levels[0].HeartsLost);
            Assert.Equal(1, report.Continues);
            // The first-run gift and the coin of the solve, less what the continue cost.
            Assert.Equal(StartSceneUI.FirstRunGiftCoins + 1 - report.CoinsSpent, CoinStore.getCoinCount());
            spent.Add(report.CoinsSpent);
        }
        // The set drops duplicates and sorts, so this holds only if some seed continued for free,
        // some seed paid the price, and none spent any other amount.
        Assert.Equal([0, HelpOffer.Price], spent);
    }

    // Without coins and without a ready video the continue dialog offers only the store: the bot goes
    // home and plays the level again, and some seeds of six come to that.
    [Fact]
    public void OutOfHeartsWithNothingToPayTheBotGoesHomeAndPlaysAgain()
    {
        int wentHome = 0;
        for (int seed = 1; seed <= 6; seed++)
        {
            using var rig = new BotRig(seed: seed);
            // The start screen's gift arrives on this frame, so the coins are cleared after it;
            // cleared before, the bot would still have coins to pay with.
            rig.Runtime.Step();
            CoinStore.setCoinCount(0);
            int starts = 0;
            // The rig has already loaded the start scene in its constructor, so that first load is
            // not counted.
            rig.Runtime.Scenes.SceneLoaded += name => starts += name == GameConstans.SCENE_START ? 1 : 0;
            var wrong = new WrongFirst(Walkthroughs.For(2)!, "1");
            var report = rig.Play(new AutoplayOptions
            {
                FirstLevel = 2, LastLevel = 2,
                WalkthroughFor = t => t == "LevelContents_2" ? wrong : Walkthroughs.For(t),
            });

            Assert.True(report.Passed, string.Join('\n', rig.Lines));
            Assert.Equal(0, report.CoinsSpent);
            // One continue is reported whichever way the bot got on, by a video or by going home,
            // so the scene loads are what tell the two apart.
            Assert.Equal(1, report.Continues);
            wentHome += starts;
        }
        Assert.True(wentHome > 0, "no seed of six went home");
    }

    [Fact]
    public void ALevelWithoutAWalkthroughFailsAndIsSkippedForCoins()
    {
        using var rig = new BotRig();
        var report = rig.Play(new AutoplayOptions
        {
            FirstLevel = 1, LastLevel = 3,
            WalkthroughFor = t => t == "LevelContents_2" ? null : Walkthroughs.For(t),
        });

        // One failed level fails the whole run, even though the bot paid its way past it and
        // solved level 3.
        Assert.False(report.Passed);
        Assert.Equal([true, false, true], report.Levels.Select(l => l.Solved));
        Assert.Equal("level 2 (LevelContents_2): failed, no walkthrough, hearts lost 0", rig.Lines[1]);
        Assert.Equal(HelpOffer.Price, report.CoinsSpent);
        // The 20 is written out here, so changing HelpOffer.Price means changing this line too.
        Assert.Equal("autoplay: 2 solved, 1 failed, hearts lost 0, coins spent 20, continues 0", rig.Lines[^1]);
        Assert.Equal(3, MyPlayerPrefs.GetInt(GameConstans.KEY_CURRENT_LEVEL_EN, -1));
    }

    [Fact]
    public void WithoutCoinsTheBotWatchesStoreVideosToPayForTheSkip()
    {
        using var rig = new BotRig(seed: 11);
        // The start screen gives its coins on the first frame; take them away again.
        rig.Runtime.Step();
        CoinStore.setCoinCount(0);
        var report = rig.Play(new AutoplayOptions
        {
            FirstLevel = 1, LastLevel = 2,
            WalkthroughFor = t => t == "LevelContents_1" ? null : Walkthroughs.For(t),
        });

        // Level 1 still counts as failed after the paid skip, so the run is judged by its levels
        // and by the missing stop reason, which shows that it was not cut short.
        Assert.Equal([false, true], report.Levels.Select(l => l.Solved));
        Assert.Equal(HelpOffer.Price, report.CoinsSpent);
        Assert.Null(report.StoppedBecause);
    }

    [Fact]
    public void AFirstLevelPastTheCatalogueStopsTheRunAsFailed()
    {
        using var rig = new BotRig();
        var report = rig.Play(new AutoplayOptions { FirstLevel = 41, LastLevel = 45 });

        Assert.False(report.Passed);
        Assert.Contains("has 40 levels", report.StoppedBecause);
        Assert.Equal(1, rig.Bot().ExitCode);
    }

    /// <summary>
    /// The level number and the number in the contents name may differ, and the line leads with the
    /// first. 3.4166 seconds is printed as 3.42; a failed level prints its reason and leaves its
    /// time out.
    /// </summary>
    [Theory]
    [InlineData(true, 3.4166, 0, null, "level 6 (LevelContents_7): solved in 3.42 s, hearts lost 0")]
    [InlineData(false, 1.0, 5, "out of hearts 3 times", "level 6 (LevelContents_7): failed, out of hearts 3 times, hearts lost 5")]
    public void LevelLinesReadAsThePlayerCountsLevels(bool solved, double seconds, int hearts, string? reason, string line) =>
        Assert.Equal(line, new LevelOutcome(6, "LevelContents_7", solved, seconds, hearts, reason).Line);
}
