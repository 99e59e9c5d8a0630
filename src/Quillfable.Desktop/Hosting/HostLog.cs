using Quillfable.Engine.Services;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Where the game's log lines go: every line to quillfable.log in the data folder (the previous run's
/// file is kept as quillfable.previous.log), errors also to standard error, and with --verbose every
/// line to standard error as well. A data folder that cannot be written leaves only the console.
/// The console writer is asked for on the first line it shows, and the file is opened on a worker
/// (the first line written waits for it): each costs the window's thread milliseconds of start-up.
/// </summary>
public sealed class HostLog : IDisposable
{
    public const string FileName = "quillfable.log";
    public const string PreviousFileName = "quillfable.previous.log";

    private readonly object _gate = new();
    private readonly Task<TextWriter?> _file;
    private readonly Lazy<TextWriter> _console;
    private readonly bool _verbose;

    public HostLog(string dataDirectory, bool verbose, Func<TextWriter> console)
    {
        _verbose = verbose;
        _console = new Lazy<TextWriter>(console);
        FilePath = Path.Combine(dataDirectory, FileName);
        _file = Task.Factory.StartNew(() => Open(dataDirectory), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    public string FilePath { get; }

    // Null when the folder cannot be written: whatever went wrong, logging goes on to the console
    // rather than failing every later line. Takes no lock: a writer holds the gate while it waits for this.
    private TextWriter? Open(string dataDirectory)
    {
        try
        {
            Directory.CreateDirectory(dataDirectory);
            if (File.Exists(FilePath)) File.Move(FilePath, Path.Combine(dataDirectory, PreviousFileName), overwrite: true);
            return new StreamWriter(FilePath, append: false) { AutoFlush = true, NewLine = "\n" };
        }
        catch (Exception e)
        {
            _console.Value.WriteLine($"quillfable: no log file ({e.Message}); errors go to the console only");
            return null;
        }
    }

    public void Write(LogLevel level, string line)
    {
        lock (_gate)
        {
            _file.GetAwaiter().GetResult()?.WriteLine(level == LogLevel.Error ? "error: " + line : line);
            if (_verbose || level == LogLevel.Error) _console.Value.WriteLine(line);
        }
    }

    public void Dispose()
    {
        lock (_gate) _file.GetAwaiter().GetResult()?.Dispose();
    }
}
