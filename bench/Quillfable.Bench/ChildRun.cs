using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillfable.Bench;

/// <summary>A program of the benchmark run as a child process: its output, exit code and wall time.</summary>
public sealed partial record ChildRun(string Output, int ExitCode, double WallSeconds)
{
    [GeneratedRegex(@"start-up to first frame (\d+) ms")]
    private static partial Regex StartupLine();

    [GeneratedRegex(@"resident memory ([\d.]+) MB \(peak ([\d.]+) MB\)")]
    private static partial Regex MemoryLine();

    /// <summary>Runs <paramref name="program"/>: a .dll beside the benchmark through dotnet, else an executable at that path.</summary>
    public static ChildRun Start(string program, params string[] args)
    {
        bool managed = program.EndsWith(".dll", StringComparison.Ordinal);
        var info = new ProcessStartInfo(managed ? "dotnet" : program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (managed) info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, program));
        foreach (var a in args) info.ArgumentList.Add(a);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start");
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = error.Result;
        return new ChildRun(output, process.ExitCode, clock.Elapsed.TotalSeconds);
    }

    public double StartupMs => Number(StartupLine(), 1);

    public double ResidentMegabytes => Number(MemoryLine(), 1);

    public double PeakMegabytes => Number(MemoryLine(), 2);

    /// <summary>The first stats line that has <paramref name="words"/> in it, without "stats: "; empty when none.</summary>
    public string Line(string words) =>
        Output.Split('\n').Select(l => l.Trim()).FirstOrDefault(l => l.StartsWith("stats: ", StringComparison.Ordinal) && l.Contains(words, StringComparison.Ordinal))?["stats: ".Length..] ?? "";

    /// <summary>The number after <paramref name="label"/> in the first stats line that has <paramref name="prefix"/>; NaN when absent.</summary>
    public double Value(string prefix, string label)
    {
        var m = Regex.Match(Line(prefix), Regex.Escape(label) + @"\s*([\d.]+)");
        return m.Success ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
    }

    private double Number(Regex pattern, int group) =>
        pattern.Match(Output) is { Success: true } m ? double.Parse(m.Groups[group].Value, CultureInfo.InvariantCulture) : double.NaN;
}
