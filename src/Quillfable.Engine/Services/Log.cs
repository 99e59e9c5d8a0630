namespace Quillfable.Engine.Services;

/// <summary>The diagnostic log: plain text lines with a level, kept in memory for tests and echoed to a sink.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<string> Recent = new();
    private const int RecentLimit = 2000;

    static Log() => ProcessState.Register(() => { lock (Gate) Recent.Clear(); });

    /// <summary>Where lines go besides memory; the desktop host sends every line to its log file and errors to the console.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    /// <summary>A debug line: what the game did, for the log file.</summary>
    public static void Write(string line) => Write(LogLevel.Debug, line);

    /// <summary>A problem the player should hear of (a save that failed, missing content, no sound device).</summary>
    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Write(LogLevel level, string line)
    {
        lock (Gate)
        {
            Recent.Add(line);
            if (Recent.Count > RecentLimit) Recent.RemoveRange(0, Recent.Count - RecentLimit);
        }
        Sink?.Invoke(level, line);
    }

    public static void Exception(string context, Exception e) =>
        Error($"{context}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");

    public static string[] Lines()
    {
        lock (Gate) return Recent.ToArray();
    }

    public static bool Contains(string fragment)
    {
        lock (Gate) return Recent.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
    }
}
