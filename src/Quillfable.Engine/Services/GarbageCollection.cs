namespace Quillfable.Engine.Services;

/// <summary>
/// The game asks for its garbage to be collected (a background collection of every generation). A host
/// that draws frames takes the request over and runs it once the frame that asked is shown, in the
/// time before the next one, instead of inside that frame (often a scene switch, the busiest kind);
/// otherwise the collection starts at once. A rehearsal's requests are dropped: its collections would
/// only compete with the player's frames.
/// </summary>
public sealed class GarbageCollection(bool rehearsal = false)
{
    private bool _deferred;
    private bool _pending;

    /// <summary>Collections asked for (the ones dropped by a rehearsal not counted).</summary>
    public int Requests { get; private set; }

    public void Request()
    {
        if (rehearsal) return;
        Requests++;
        if (_deferred) _pending = true;
        else Collect();
    }

    /// <summary>From now on a request waits for <see cref="RunPending"/>.</summary>
    public void DeferToHost() => _deferred = true;

    /// <summary>Starts the collection asked for since the last call, if any; true when one started.</summary>
    public bool RunPending()
    {
        if (!_pending) return false;
        _pending = false;
        Collect();
        return true;
    }

    private static void Collect() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
