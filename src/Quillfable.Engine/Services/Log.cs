namespace Quillfable.Engine.Services;

/// <summary>The diagnostic log: plain text lines, kept in memory for tests and echoed to a sink.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<string> Recent = new();
    private const int RecentLimit = 2000;

    static Log() => ProcessState.Register(() => { lock (Gate) Recent.Clear(); });

    /// <summary>Where lines go besides memory; the desktop host points it at standard error or a file.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Write(string line)
    {
        lock (Gate)
        {
            Recent.Add(line);
            if (Recent.Count > RecentLimit) Recent.RemoveRange(0, Recent.Count - RecentLimit);
        }
        Sink?.Invoke(line);
    }

    public static void Exception(string context, Exception e) =>
        Write($"{context}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");

    public static string[] Lines()
    {
        lock (Gate) return Recent.ToArray();
    }

    public static bool Contains(string fragment)
    {
        lock (Gate) return Recent.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
    }
}
