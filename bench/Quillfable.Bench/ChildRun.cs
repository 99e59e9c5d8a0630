using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillfable.Bench;

/// <summary>A program of the benchmark run as a child process: its output, exit code and wall time.</summary>
public sealed partial record ChildRun(string Output, int ExitCode, double WallSeconds)
{
    [GeneratedRegex(@"start-up to first frame (\d+) ms")]
    private static partial Regex StartupLine();

    [GeneratedRegex(@"resident memory [\d.]+ MB \(peak ([\d.]+) MB\)")]
    private static partial Regex MemoryLine();

    public static ChildRun Start(string dll, params string[] args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, dll));
        foreach (var a in args) info.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = error.Result;
        return new ChildRun(output, process.ExitCode, clock.Elapsed.TotalSeconds);
    }

    public double StartupMs => Number(StartupLine());

    public double PeakMegabytes => Number(MemoryLine());

    private double Number(Regex pattern) =>
        pattern.Match(Output) is { Success: true } m ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
}
