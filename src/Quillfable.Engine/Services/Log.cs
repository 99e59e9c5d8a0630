namespace Quillfable.Engine.Services;

/// <summary>
/// The diagnostic log: plain text lines with a level, kept in the current runtime's
/// <see cref="RuntimeLog"/> (lines written outside any runtime go to the process's own), echoed to
/// <see cref="Sink"/> and to the listeners of the flow that wrote them.
/// </summary>
public static class Log
{
    private static readonly RuntimeLog Unowned = new();
    private static readonly AsyncLocal<Action<string>?> FlowListeners = new();
    private static readonly AsyncLocal<bool> FlowQuiet = new();

    /// <summary>Where lines go besides memory; the desktop host sends every line to its log file and errors to the console.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    private static RuntimeLog Target => Runtime.CurrentOrNull?.Log ?? Unowned;

    /// <summary>A debug line: what the game did, for the log file.</summary>
    public static void Write(string line) => Write(LogLevel.Debug, line);

    /// <summary>A problem the player should hear of (a save that failed, missing content, no sound device).</summary>
    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Write(LogLevel level, string line)
    {
        Target.Add(line);
        FlowListeners.Value?.Invoke(line);
        if (!FlowQuiet.Value) Sink?.Invoke(level, line);
    }

    public static void Exception(string context, Exception e) =>
        Error($"{context}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");

    /// <summary>The recent lines of the current runtime (of the process when none is current).</summary>
    public static string[] Lines() => Target.Lines();

    public static bool Contains(string fragment) => Target.Contains(fragment);

    /// <summary>
    /// Hands every line written from now on by this logical flow (this call's thread and the tasks it
    /// starts, whatever runtime they run) to <paramref name="listener"/> until the result is disposed.
    /// </summary>
    public static IDisposable Listen(Action<string> listener)
    {
        var previous = FlowListeners.Value;
        FlowListeners.Value = previous + listener;
        return new Listening(previous);
    }

    private sealed class Listening(Action<string>? previous) : IDisposable
    {
        public void Dispose() => FlowListeners.Value = previous;
    }

    /// <summary>
    /// Keeps the lines this logical flow writes from now on out of <see cref="Sink"/> (they still reach
    /// its runtime's log and listeners) until the result is disposed: for work the player did not do,
    /// such as a rehearsal, whose lines would read as theirs.
    /// </summary>
    public static IDisposable Quiet()
    {
        bool previous = FlowQuiet.Value;
        FlowQuiet.Value = true;
        return new Quieting(previous);
    }

    private sealed class Quieting(bool previous) : IDisposable
    {
        public void Dispose() => FlowQuiet.Value = previous;
    }
}
