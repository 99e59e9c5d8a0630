/*
 * Runs the built program as a child process through two headless levels, then checks its exit
 * code, both console streams and its log file. The same test runs without and with --verbose:
 * standard output must meet the same pattern in both, and the debug lines on standard error make
 * the difference.
 */
using System.Diagnostics;
using Quillfable.Desktop.Hosting;

namespace Quillfable.Desktop.Tests.Hosting;

/// <summary>A headless autoplay as a player starts it: the console shows the bot's lines and the stats, every
/// line ended; the debug lines go to the log file, and to the console as well with --verbose.</summary>
public sealed class ConsoleOutputTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the two runs never share a log file.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("quillfable-console-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task TheConsoleShowsWhatThePlayerNeedsAndTheLogFileHasEverything(bool verbose)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        string[] args = [Path.Combine(AppContext.BaseDirectory, "quillfable.dll"), "--headless", "--autoplay", "--levels", "1-2",
            "--language", "English", "--seed", "1", "--stats", "--data-dir", _data];
        foreach (var arg in verbose ? [.. args, "--verbose"] : args) start.ArgumentList.Add(arg);

        using var process = Process.Start(start)!;
        // Both streams are drained while the process runs. Waiting for its exit first could hang,
        // because a full pipe blocks the child.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        await process.WaitForExitAsync();
        string stdout = await output, stderr = await errors;

        Assert.Equal(0, process.ExitCode);
        // Checked before TrimEnd drops the last line break, which would otherwise leave an empty
        // line that the pattern below refuses.
        Assert.EndsWith("\n", stdout);
        var lines = stdout.TrimEnd('\n').Split('\n');
        Assert.All(lines, l => Assert.Matches(@"^(level \d+ \(LevelContents_\d+\): solved in |autoplay: |stats: )", l));
        Assert.Contains(lines, l => l.StartsWith("autoplay: 2 solved, 0 failed", StringComparison.Ordinal));

        var logFile = File.ReadAllText(Path.Combine(_data, HostLog.FileName));
        // Matched letter for letter, spelling included.
        Assert.Contains("BasePlatformUtils.GameSartupFinished", logFile);
        Assert.Contains("totalLevelCount = ", logFile);
        Assert.Equal(verbose, stderr.Contains("BasePlatformUtils.GameSartupFinished", StringComparison.Ordinal));
        if (!verbose) Assert.DoesNotContain("totalLevelCount", stderr);
    }
}
