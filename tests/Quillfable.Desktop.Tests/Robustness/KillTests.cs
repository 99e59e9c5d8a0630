using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Flow;
using Quillfable.Game.Saves;

namespace Quillfable.Desktop.Tests.Robustness;

/// <summary>
/// A headless autoplay killed with SIGKILL at random moments, sixty times: the save it leaves always
/// loads, and holds every level the run reported solved (the save is written by a thread of its own,
/// and a level is reported only once the save holding its progress has been written).
/// </summary>
public sealed class KillTests
{
    private const int Repetitions = 60;
    // Each run keeps about one core busy; two thirds of the machine leaves room for the other test projects.
    private static readonly int AtOnce = Math.Max(6, Environment.ProcessorCount * 2 / 3);
    private const string Language = GameConstans.language_cn;

    [Fact]
    public async Task AKilledRunAlwaysLeavesASaveThatLoadsAndKeepsEverySolvedLevel()
    {
        Assert.True(File.Exists(KilledRun.GameDll), $"{KilledRun.GameDll} is not built");
        // The fixed seed repeats the same plans on every test run; the moment a kill really lands
        // still depends on the machine.
        var random = new Random(4711);
        var root = Directory.CreateTempSubdirectory("quillfable-kill-");
        // Even runs are killed 150 to 2499 ms after their start, odd ones up to 24 ms after their
        // 1st to 59th solved level. ToList matters: each run collects its results in itself, and
        // enumerating a lazy query again would build fresh, empty ones.
        var runs = Enumerable.Range(0, Repetitions).Select(i => new KilledRun
        {
            Plan = i % 2 == 0
                ? new KillPlan(i, TimeSpan.FromMilliseconds(random.Next(150, 2500)), null, TimeSpan.Zero)
                : new KillPlan(i, null, random.Next(1, 60), TimeSpan.FromMilliseconds(random.Next(0, 25))),
            DataDirectory = Directory.CreateDirectory(Path.Combine(root.FullName, "run" + i)).FullName,
        }).ToList();

        try
        {
            await Parallel.ForEachAsync(runs, new ParallelOptions { MaxDegreeOfParallelism = AtOnce },
                async (run, _) => await run.RunAsync(Language));

            // A run that ended by itself proves nothing, so at least 45 of 60 must be killed, and
            // at least 30 of them after a solved level.
            Assert.True(runs.Count(r => !r.ExitedBeforeTheKill) >= Repetitions * 3 / 4, "most runs must really be killed");
            Assert.True(runs.Count(r => r.Solved.Count > 0 && !r.ExitedBeforeTheKill) >= Repetitions / 2, "most runs must be killed after solving");
            foreach (var run in runs) SaveLoadsWithItsSolvedLevels(run);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private static void SaveLoadsWithItsSolvedLevels(KilledRun run)
    {
        var what = $"run with seed {run.Plan.Seed} ({run.Plan}), solved {string.Join(",", run.Solved)}";
        var save = Path.Combine(run.DataDirectory, KeyValueStore.FileName);
        if (run.Solved.Count > 0) Assert.True(File.Exists(save), $"no save after a solved level: {what}");

        // Starting a runtime on the folder loads the save, so the checks on the log and on damaged
        // copies have to come after it.
        var runtime = Runtime.Start(new RuntimeOptions { DataDirectory = run.DataDirectory, Language = Language });
        Assert.False(Log.Contains("is damaged"), $"the save did not load: {what}");
        Assert.Empty(Directory.GetFiles(run.DataDirectory, KeyValueStore.FileName + ".damaged-*"));
        if (run.Solved.Count == 0) return;

        int last = GameConstans.game_level_list_cn.Count;
        // The saved index cannot pass the last level. With 100 levels, for example, a reported
        // level 100 asks for an index of 99 only.
        int reached = Math.Min(run.Solved.Max(), last - 1);
        int saved = MyPlayerPrefs.GetInt(GameConstans.KEY_CURRENT_LEVEL_CN, 0);
        Assert.True(saved >= reached, $"saved level index {saved}, but level {run.Solved.Max()} was reported solved: {what}");
        Assert.True(runtime.Store.Count > 0);
    }
}
