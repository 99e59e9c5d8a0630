namespace Quillfable.Engine;

/// <summary>
/// The one place that forgets all process-wide state: engine services and the game's singletons
/// register a reset here, so a test (or a bot's new run) starts as if the process were new.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = new();
    private static readonly object Gate = new();

    public static void Register(Action reset)
    {
        lock (Gate) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] resets;
        lock (Gate) resets = Resets.ToArray();
        foreach (var reset in resets) reset();
    }
}
