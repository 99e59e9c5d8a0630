using System.Globalization;
using Quillfable.Bench;
using Quillfable.Game.Flow;

// The performance bars, measured side by side in one run and printed as a table of medians.
// Usage (a display is needed for the window rows):
//   xvfb-run -a -s "-screen 0 1024x900x24" dotnet run -c Release --project bench/Quillfable.Bench [repeats]
int repeats = args.Length > 0 && int.TryParse(args[0], out var r) && r > 0 ? r : 5;
const string Game = "quillfable.dll", Bare = "bare-window.dll";
var c = CultureInfo.InvariantCulture;
var rows = new List<Row>();
string Temp() => Directory.CreateTempSubdirectory("quillfable-bench-data-").FullName;

// Frames and level switches, headless, in this process.
var play = FramePlaythrough.Run(GameConstans.language_cn, warmUpFirst: true);
var all = play.AllFrames.ToList();
var worst = play.FramesByLevel.MaxBy(l => Samples.Percentile(l.Value, 0.99));
rows.Add(new Row("frame cost, mean over all levels", all.Average(), "ms", 1, string.Format(c, "{0} frames, {1} levels", all.Count, play.FramesByLevel.Count)));
rows.Add(new Row("frame cost, p99 over all levels", Samples.Percentile(all, 0.99), "ms", 1, string.Format(c, "max {0:F2} ms", all.Max())));
rows.Add(new Row("frame cost, p99 of the worst level", Samples.Percentile(worst.Value, 0.99), "ms", 1, worst.Key));
rows.Add(new Row("next level to its first frame", Samples.Median(play.Switches), "ms", 50,
    string.Format(c, "{0} switches, max {1:F2} ms", play.Switches.Count, play.Switches.Max())));

// Whole headless autoplays, as CI runs them.
foreach (var language in new[] { "ChineseSimplified", "English" })
{
    var runs = Enumerable.Range(0, repeats).Select(_ =>
        ChildRun.Start(Game, "--headless", "--autoplay", "--language", language, "--data-dir", Temp(), "--seed", "1")).ToList();
    var summary = runs[0].Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
    rows.Add(new Row($"headless autoplay, {language}", Samples.Median(runs.Select(x => x.WallSeconds).ToList()), "s", 15,
        runs.All(x => x.ExitCode == 0) ? summary.Replace("autoplay: ", "", StringComparison.Ordinal).Split(',')[0] : "NOT ALL SOLVED"));
}

// Window start-up against a bare window drawing one sprite, alternating, and resident memory.
if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("bench: no DISPLAY; run under xvfb-run for the window rows");
}
else
{
    var game = new List<double>();
    var bare = new List<double>();
    double bareMemory = double.NaN;
    for (int i = 0; i < repeats; i++)
    {
        var b = ChildRun.Start(Bare);
        bare.Add(b.StartupMs);
        bareMemory = b.PeakMegabytes;
        game.Add(ChildRun.Start(Game, "--language", "English", "--frames", "1", "--stats", "--data-dir", Temp()).StartupMs);
    }
    double ratio = Samples.Median(game) / Samples.Median(bare);
    rows.Add(new Row("start-up to first frame, window", Samples.Median(game), "ms", 1000, string.Format(c, "bare window {0:F0} ms", Samples.Median(bare))));
    rows.Add(new Row("start-up ratio, game : bare window", ratio, "x", 2, string.Format(c, "{0} runs each, alternating", repeats)));
    var window = ChildRun.Start(Game, "--language", "ChineseSimplified", "--autoplay", "--levels", "1-12", "--stats", "--data-dir", Temp());
    rows.Add(new Row("resident memory, window autoplay 1-12", window.PeakMegabytes, "MB", 250, string.Format(c, "bare window {0:F0} MB", bareMemory)));
}

int width = rows.Max(x => x.Measure.Length);
Console.WriteLine($"| {"measure".PadRight(width)} | {"median",14} | target    | {"beside it",-34} | met  |");
Console.WriteLine($"|{new string('-', width + 2)}|{new string('-', 16)}|-----------|{new string('-', 36)}|------|");
foreach (var row in rows) Console.WriteLine(row.Format(width));
return rows.All(x => x.Met) ? 0 : 1;
