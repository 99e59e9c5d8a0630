namespace Quillfable.Engine.Services;

/// <summary>
/// The diagnostic log: plain text lines kept in the current runtime's <see cref="RuntimeLog"/> (lines
/// written outside any runtime go to the process's own), echoed to <see cref="Sink"/> and to the
/// listeners of the flow that wrote them.
/// </summary>
public static class Log
{
    private static readonly RuntimeLog Unowned = new();
    private static readonly AsyncLocal<Action<string>?> FlowListeners = new();

    /// <summary>Where lines go besides memory; the desktop host points it at standard error or a file.</summary>
    public static Action<string>? Sink { get; set; }

    private static RuntimeLog Target => Runtime.CurrentOrNull?.Log ?? Unowned;

    public static void Write(string line)
    {
        Target.Add(line);
        FlowListeners.Value?.Invoke(line);
        Sink?.Invoke(line);
    }

    public static void Exception(string context, Exception e) =>
        Write($"{context}: {e.GetType().Name}: {e.Message}{Environment.NewLine}{e.StackTrace}");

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
}
