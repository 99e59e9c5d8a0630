/*
 * Plays levels in a rehearsal beside a running player engine and checks that the player notices
 * nothing. Two tests drive a rehearsal directly, on a worker thread; the other two go through the
 * schedule, which follows the player's game scene and exposes its latest rehearsal as a task. Each
 * test starts its own runtime, which becomes the process-wide current one, and the saved level
 * index decides which level should be rehearsed.
 */
using Quillfable.Desktop.Hosting;
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Flow;
using Quillfable.Game.Saves;

namespace Quillfable.Desktop.Tests.Hosting;

public sealed class LevelRehearsalTests : IDisposable
{
    /// <summary>
    /// Only a path; nothing is created here. Tests that keep their store in memory may leave no
    /// folder, hence the check in Dispose.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "quillfable-rehearsal-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data)) Directory.Delete(_data, true);
    }

    [Fact]
    public async Task PlaysThePlayersNextLevelUnseenAndLeavesTheirProgressAlone()
    {
        var player = Runtime.Start(new RuntimeOptions { DataDirectory = _data, Language = "English", ScreenWidth = 450, ScreenHeight = 800, Dpi = 96 });
        SoundBank.RegisterAll(player.Audio);
        player.Scenes.LoadSceneNow(EngineSession.StartSceneName);
        player.Step();
        // Two levels done: the player plays the third next.
        MyPlayerPrefs.SetInt(GameConstans.KEY_CURRENT_LEVEL_EN, 2);
        // The save must be on disk before its bytes are read, or a later background write could
        // look like a change made by the rehearsal.
        player.Store.SaveAndWait();
        // A copy, so that changes to the live store cannot alter the expected values too.
        var saved = player.Store.Entries.ToDictionary();
        var file = File.ReadAllBytes(player.Store.FilePath!);

        var rehearsal = new LevelRehearsal(player);
        var report = await Task.Run(() => rehearsal.Play(CancellationToken.None));

        Assert.NotNull(report);
        var level = Assert.Single(report.Levels);
        // The saved index counts from 0 and the level number from 1, so a saved 2 means level 3.
        Assert.Equal((3, true), (level.Number, level.Solved));
        Assert.Equal(saved, player.Store.Entries.ToDictionary());
        Assert.Equal(file, File.ReadAllBytes(player.Store.FilePath!));
        // The rehearsal runs an engine of its own, which must not replace the player's as the
        // current one.
        Assert.Same(player, Runtime.Current);
    }

    [Fact]
    public async Task TheScheduleRehearsesTheLevelAfterTheOneThePlayersGameSceneShows()
    {
        var player = Runtime.Start(new RuntimeOptions { Language = "English", ScreenWidth = 450, ScreenHeight = 800, Dpi = 96 });
        SoundBank.RegisterAll(player.Audio);
        // Index 4 puts level 5 on screen, so the level to rehearse is 6.
        MyPlayerPrefs.SetInt(GameConstans.KEY_CURRENT_LEVEL_EN, 4);
        player.Scenes.LoadSceneNow("GameScene");
        for (int i = 0; i < 3; i++) player.Step();
        var schedule = new RehearsalSchedule(CancellationToken.None);

        schedule.Follow(player);
        var queued = schedule.Last;
        // A second call while the same level is showing must queue nothing new, so the task stays
        // the same object.
        schedule.Follow(player);

        Assert.Same(queued, schedule.Last);
        var report = await queued;
        Assert.Equal((6, true), (Assert.Single(report!.Levels).Number, report.Levels[0].Solved));
    }

    [Fact]
    public async Task ARehearsalThatCannotPlaySaysWhyInTheLogFile()
    {
        var emptyContent = Path.Combine(_data, "no-content");
        Directory.CreateDirectory(emptyContent);
        var player = Runtime.Start(new RuntimeOptions { ContentRoot = emptyContent });
        var rehearsal = new LevelRehearsal(player, 7);
        // Lines arrive from the worker thread, so the collection has to be thread-safe.
        var sunk = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var previous = Log.Sink;
        // The sink is shared by the whole process: the replacement passes lines on, keeps only
        // this rehearsal's, and is taken out again even if an assertion fails.
        Log.Sink = (level, line) =>
        {
            previous?.Invoke(level, line);
            if (line.StartsWith("Rehearsal of level 7 stopped", StringComparison.Ordinal)) sunk.Enqueue(line);
        };
        try
        {
            var report = await Task.Run(() => rehearsal.Play(CancellationToken.None));
            Assert.NotNull(report?.StoppedBecause);
            Assert.Equal("Rehearsal of level 7 stopped: " + report.StoppedBecause, Assert.Single(sunk));
        }
        finally { Log.Sink = previous; }
    }

    [Fact]
    public void NothingIsRehearsedAfterTheCataloguesLastLevel()
    {
        var player = Runtime.Start(new RuntimeOptions { Language = "English", ScreenWidth = 450, ScreenHeight = 800, Dpi = 96 });
        SoundBank.RegisterAll(player.Audio);
        MyPlayerPrefs.SetInt(GameConstans.KEY_CURRENT_LEVEL_EN, GameConstans.game_level_list_en.Count - 1);
        player.Scenes.LoadSceneNow("GameScene");
        for (int i = 0; i < 3; i++) player.Step();
        // Confirms that the scene really shows the last level; otherwise an unchanged task would
        // prove nothing.
        Assert.Equal(GameConstans.game_level_list_en.Count - 1, new PlayerLevel().Find()?.CurrentLevelIndex);
        var schedule = new RehearsalSchedule(CancellationToken.None);
        var before = schedule.Last;

        schedule.Follow(player);

        Assert.Same(before, schedule.Last);
    }
}
