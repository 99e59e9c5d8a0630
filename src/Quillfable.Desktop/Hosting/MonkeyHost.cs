/*
 * Starts a session at the start scene, has MonkeyRun play it, waits for the store to be saved,
 * then prints the summary and returns the exit code.
 */
using Quillfable.Desktop.CommandLine;
using Quillfable.Game.Monkey;

namespace Quillfable.Desktop.Hosting;

/// <summary>The --monkey run: headless, seeded, one summary line; exit 1 on the first broken rule.</summary>
public static class MonkeyHost
{
    public static int Run(HostOptions options)
    {
        int seed = options.Seed ?? 1;
        // Session and MonkeyRun get the same seed, 1 when none is given.
        var seeded = options with { Seed = seed, Scene = Quillfable.Game.Flow.GameConstans.SCENE_START };
        var session = EngineSession.Start(seeded, options.WindowWidth, options.WindowHeight, DisplayDpi.Fallback);
        var report = new MonkeyRun(session.Runtime, seed).Play(options.Monkey ?? 0);
        session.Runtime.Store.SaveAndWait();
        Console.Out.WriteLine(report.Summary);
        return report.Passed ? 0 : 1;
    }
}
