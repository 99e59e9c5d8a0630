using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quillfable.Desktop.Tests.Robustness;

/// <summary>
/// The built game started as a child process with --headless --autoplay on its own save folder, and
/// killed with SIGKILL as its plan says. Every "solved" line it printed before dying is kept.
/// </summary>
internal sealed partial class KilledRun
{
    [GeneratedRegex(@"^level (\d+) \(LevelContents_\d+\): solved in ")]
    private static partial Regex SolvedLine();

    public required KillPlan Plan { get; init; }

    public required string DataDirectory { get; init; }

    public List<int> Solved { get; } = new();

    public bool ExitedBeforeTheKill { get; private set; }

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "quillfable.dll");

    public async Task RunAsync(string language)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var arg in (string[])[GameDll, "--headless", "--autoplay", "--language", language,
                     "--data-dir", DataDirectory, "--seed", Plan.Seed.ToString(System.Globalization.CultureInfo.InvariantCulture)])
            start.ArgumentList.Add(arg);

        using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start");
        var solvedEnough = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var reading = Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line)
            {
                if (SolvedLine().Match(line) is not { Success: true } m) continue;
                lock (Solved) Solved.Add(int.Parse(m.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture));
                if (Plan.AfterSolved is { } n && Solved.Count >= n) solvedEnough.TrySetResult();
            }
            solvedEnough.TrySetResult();
        });
        var draining = process.StandardError.ReadToEndAsync();

        if (Plan.After is { } after) await Task.WhenAny(Task.Delay(after), process.WaitForExitAsync());
        else await solvedEnough.Task;
        await Task.Delay(Plan.Delay);

        ExitedBeforeTheKill = process.HasExited;
        // Kill sends SIGKILL on Linux: no handler, no flush, no clean-up runs.
        if (!process.HasExited) process.Kill(entireProcessTree: false);
        await process.WaitForExitAsync();
        await reading;
        await draining;
    }
}
