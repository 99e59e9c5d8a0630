using Quillfable.Desktop.CommandLine;
using Quillfable.Desktop.Hosting;
using Quillfable.Desktop.Input;
using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Services;

StartupPhases.Began();
MallocArenas.Limit(2);
MallocArenas.MapLargeBlocks(128 * 1024);

var parsed = CommandLineParser.Parse(args, Environment.GetEnvironmentVariable);
if (parsed.HelpRequested)
{
    Console.WriteLine(CommandLineParser.Usage);
    return 0;
}
if (parsed.Options is not { } options)
{
    Console.Error.WriteLine($"quillfable: {parsed.Error}");
    Console.Error.WriteLine(CommandLineParser.Usage);
    return 2;
}

using var hostLog = new HostLog(options.DataDirectory, options.Verbose, () => Console.Error);
Log.Sink = hostLog.Write;
var crash = new CrashReporter(options.DataDirectory);
AppDomain.CurrentDomain.UnhandledException += (_, e) => crash.Report(e.ExceptionObject);

try
{
    if (options.Monkey is not null) return MonkeyHost.Run(options);
    if (options.Headless) return HeadlessHost.Run(options);
    if (!DisplayCheck.DisplayNamed(Environment.GetEnvironmentVariable))
    {
        Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
        return 1;
    }
    DisplayCheck.PreferNamedDisplay(Environment.GetEnvironmentVariable);
    // The engine starts while the window and its graphics device are made; the display's density is
    // known only once the window exists, and the window sets it before the first frame. The engine's
    // screen is the play area inside the window.
    var area = PlayArea.Fit(options.WindowWidth, options.WindowHeight);
    var hand = options.Autoplay ? new WindowHand { Area = area } : null;
    // The warm-ups and the engine are started from a thread of their own, where the thread pool starts
    // too: starting it took the window's thread milliseconds before the window was made.
    var starting = Task.Factory.StartNew(() =>
    {
        LibraryWarmUp.Begin(Quillfable.Engine.ContentLocator.Find(), EngineSession.RasterScaleFor(area.Height));
        return EngineSession.StartAside(options, area.Width, area.Height, DisplayDpi.Fallback, hand);
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default).Unwrap();
    using var game = new DesktopGame(options, starting, hand);
    if (!DisplayCheck.WindowVisible())
    {
        Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
        return 1;
    }
    game.Run();
    if (options.Stats) game.Session.WriteStats(Console.Out, game.SoundOn);
    return game.ExitCode;
}
catch (Exception e)
{
    crash.Report(e);
    return 70;
}
