using System.Globalization;
using Quillfable.Bench;
using Quillfable.Game.Flow;

// The performance bars, measured side by side in one run and printed as a table of medians, each
// against the bare window measured in the same run or against the 16.7 ms frame budget.
// Usage (a display is needed for the window rows):
//   xvfb-run -a -s "-screen 0 1024x900x24" dotnet run -c Release --project bench/Quillfable.Bench [repeats]
int repeats = args.Length > 0 && int.TryParse(args[0], out var r) && r > 0 ? r : 5;
// The .dll ending makes ChildRun start these through dotnet from the benchmark's own output
// folder.
const string Game = "quillfable.dll", Bare = "bare-window.dll";
const double Budget = 1000.0 / 60;
var c = CultureInfo.InvariantCulture;
var rows = new List<Row>();
// A new empty folder for each call, so no save file from one run changes the next.
string Temp() => Directory.CreateTempSubdirectory("quillfable-bench-data-").FullName;
// The ratio is a share of the 16.67 ms budget: 0.06 allows 1.0 ms and 0.5 allows 8.33 ms.
Row Frame(string measure, double ms, double targetRatio, string note) => new(measure, ms, "ms", Budget, "frame budget", targetRatio, note);

// Frames and level switches, headless, in this process, after a first playthrough has warmed it.
var play = FramePlaythrough.Run(GameConstans.language_cn, warmUpFirst: true);
// AllFrames is a lazy query over the levels, so it is copied once for the several figures below.
var all = play.AllFrames.ToList();
// The worst level is the one with the highest p99, not the one holding the single slowest frame.
var worst = play.FramesByLevel.MaxBy(l => Samples.Percentile(l.Value, 0.99));
rows.Add(Frame("headless frame cost, mean over all levels", all.Average(), 0.06, string.Format(c, "{0} frames, {1} levels", all.Count, play.FramesByLevel.Count)));
rows.Add(Frame("headless frame cost, p99 over all levels", Samples.Percentile(all, 0.99), 0.06, string.Format(c, "p99.9 {0:F2} ms", Samples.Percentile(all, 0.999))));
rows.Add(Frame("headless frame cost, p99 of the worst level", Samples.Percentile(worst.Value, 0.99), 0.06, worst.Key));
rows.Add(Frame("headless worst frame", play.Worst.Ms, 0.5, play.Worst.Place + (play.Worst.Notes.Length > 0 ? ": " + play.Worst.Notes : "")));
// Each switch sample is already the sum of two frames, the one that loads the level and the
// level's first.
rows.Add(Frame("headless next level to its first frame", Samples.Median(play.Switches), 0.5,
    string.Format(c, "{0} switches, max {1:F2} ms", play.Switches.Count, play.Switches.Max())));

// Whole headless autoplays, as CI runs them.
foreach (var language in new[] { "ChineseSimplified", "English" })
{
    // ToList runs the children here, one after another; left lazy, the query would start new
    // processes each time it was read.
    var runs = Enumerable.Range(0, repeats).Select(_ =>
        ChildRun.Start(Game, "--headless", "--autoplay", "--language", language, "--data-dir", Temp(), "--seed", "1")).ToList();
    // The last non-empty line of the first run is the summary; the row keeps its text up to the
    // first comma, without the "autoplay: " prefix.
    var summary = runs[0].Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
    rows.Add(new Row($"headless autoplay, {language}", Samples.Median(runs.Select(x => x.WallSeconds).ToList()), "s", 15, "time box", 1,
        runs.All(x => x.ExitCode == 0) ? summary.Replace("autoplay: ", "", StringComparison.Ordinal).Split(',')[0] : "NOT ALL SOLVED"));
}

if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
{
    Console.Error.WriteLine("bench: no DISPLAY; run under xvfb-run for the window rows");
}
else
{
    // Start-up to the first frame, the game and the bare window alternating, in the build this
    // benchmark made (JIT, as `dotnet run` runs it) and as self-contained ReadyToRun packages.
    var gameR2r = Publish.ReadyToRun("src/Quillfable.Desktop/Quillfable.Desktop.csproj", "game", "quillfable");
    var bareR2r = Publish.ReadyToRun("bench/Quillfable.Bench.BareWindow/Quillfable.Bench.BareWindow.csproj", "bare", "bare-window");
    var startArgs = new[] { "--language", "English", "--frames", "1", "--stats" };
    List<double> game = new(), bare = new(), gamePacked = new(), barePacked = new(), gameMemory = new(), bareMemory = new();
    var phases = "";
    for (int i = 0; i < repeats; i++)
    {
        var b = ChildRun.Start(Bare);
        bare.Add(b.StartupMs);
        bareMemory.Add(b.ResidentMegabytes);
        var g = ChildRun.Start(Game, [.. startArgs, "--data-dir", Temp()]);
        game.Add(g.StartupMs);
        gameMemory.Add(g.ResidentMegabytes);
        if (i == 0) phases = g.Line("start-up phases");
        if (gameR2r is null || bareR2r is null) continue;
        barePacked.Add(ChildRun.Start(bareR2r).StartupMs);
        gamePacked.Add(ChildRun.Start(gameR2r, [.. startArgs, "--data-dir", Temp()]).StartupMs);
    }
    rows.Add(new Row("start-up to first frame, JIT build", Samples.Median(game), "ms", Samples.Median(bare), "bare window", 1.5, string.Format(c, "{0} runs each, alternating", repeats)));
    if (gamePacked.Count > 0)
        rows.Add(new Row("start-up to first frame, ReadyToRun package", Samples.Median(gamePacked), "ms", Samples.Median(barePacked), "bare window", 1.1, "self-contained publish of both"));
    rows.Add(new Row("resident memory, start screen", Samples.Median(gameMemory), "MB", Samples.Median(bareMemory), "bare window", 1.5, "at the first frame"));

    // The start screen left alone for ten seconds, against the bare window's 600 frames.
    var idle = ChildRun.Start(Game, "--language", "English", "--frames", "600", "--stats", "--data-dir", Temp());
    var bareIdle = ChildRun.Start(Bare, "600");
    rows.Add(new Row("cpu, idle start screen after frame 120", CpuAfterSettling(idle), "%", 100, "one core", 0.1,
        string.Format(c, "from the first frame {0:F1}%; bare window {1:F1}%", idle.Value("cpu", "cpu"), bareIdle.Value("cpu", "cpu"))));

    // A whole catalogue played by the bot in a real window, in real time.
    var window = ChildRun.Start(Game, "--language", "ChineseSimplified", "--autoplay", "--stats", "--data-dir", Temp(), "--seed", "1");
    var redraws = window.Line("redraws with");
    rows.Add(Frame("window redraw, p99.9 over a 70-level autoplay", window.Value("redraws with", "p99.9"), 0.5,
        window.ExitCode == 0 ? string.Format(c, "max {0:F2} ms; over 8 ms: {1}", window.Value("redraws with", "max"), window.Value("redraws with", "over 8 ms")) : "NOT ALL SOLVED"));
    rows.Add(Frame("window worst redraw", window.Value("slow redraw", "slow redraw"), 0.5, window.Line("slow redraw").Split(" at ", 2).ElementAtOrDefault(1) ?? ""));
    rows.Add(Frame("window level switch, median", window.Value("level switches", "p50"), 0.5, string.Format(c, "max {0:F2} ms", window.Value("level switches", "max"))));
    rows.Add(Frame("window level switch, max", window.Value("level switches", "max"), 0.5, window.Line("level switches").Split(',')[0]));
    // Collections the game asks for run between frames: a pause there takes from the next frame's time.
    rows.Add(Frame("window collection between frames, max pause", window.Value("collections between frames", "max"), 0.5,
        string.Format(c, "{0} collections, mean {1:F2} ms", window.Value("collections between frames", ""), window.Value("collections between frames", "mean"))));
    rows.Add(new Row("resident memory, after a 70-level window autoplay", window.ResidentMegabytes, "MB", Samples.Median(bareMemory), "bare window", 1.5,
        window.Line("texture memory").Replace("texture memory: ", "textures: ", StringComparison.Ordinal)));

    Console.WriteLine();
    Console.WriteLine("start-up phases of the first JIT run: " + phases);
    Console.WriteLine("window autoplay: " + redraws);
    foreach (var line in window.Output.Split('\n').Where(l => l.StartsWith("stats: slow redraw", StringComparison.Ordinal) || l.StartsWith("stats: engine frames per redraw", StringComparison.Ordinal)))
        Console.WriteLine("window autoplay: " + line["stats: ".Length..].Trim());
}

Console.WriteLine();
Console.WriteLine(Row.Header);
foreach (var row in rows) Console.WriteLine(row.Format());
// A NaN ratio compares as false, so a measure that could not be read counts as missed.
return rows.All(x => x.Met) ? 0 : 1;

// Reads the CPU share counted from a later frame. The search text "from frame" tells this line
// from the one that says "from the first frame", which Value("cpu", "cpu") is used for. Gives NaN
// when the line is absent.
static double CpuAfterSettling(ChildRun run)
{
    var line = run.Output.Split('\n').FirstOrDefault(l => l.Contains("of one core from frame", StringComparison.Ordinal)) ?? "";
    var m = System.Text.RegularExpressions.Regex.Match(line, @"cpu ([\d.]+)%");
    return m.Success ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
}
