using System.Diagnostics;

namespace Quillfable.Engine.Services;

/// <summary>
/// The game asks for its garbage to be collected when a level, a scene or a dialog lets go of what it
/// held. A host that draws frames takes the request over and runs it once the frame that asked is
/// shown, in the time before the next one (instead of inside that frame, often a scene switch, the
/// busiest kind): there a blocking collection that compacts the heap and gives its free pages back to
/// the system fits, so what the level held leaves the process with it. Without a host the collection
/// starts at once, in the background. A rehearsal's requests are dropped: its collections would only
/// compete with the player's frames.
/// </summary>
public sealed class GarbageCollection(bool rehearsal = false)
{
    private bool _deferred;
    private bool _pending;

    /// <summary>Collections asked for (the ones dropped by a rehearsal not counted).</summary>
    public int Requests { get; private set; }

    /// <summary>The collections run between frames, and their pauses.</summary>
    public CollectionPauses BetweenFrames { get; private set; }

    public void Request()
    {
        if (rehearsal) return;
        Requests++;
        if (_deferred) _pending = true;
        else GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>From now on a request waits for <see cref="RunPending"/>.</summary>
    public void DeferToHost() => _deferred = true;

    /// <summary>Runs the collection asked for since the last call, if any; true when one ran.</summary>
    public bool RunPending()
    {
        if (!_pending) return false;
        _pending = false;
        long start = Stopwatch.GetTimestamp();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        BetweenFrames = BetweenFrames.With(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return true;
    }
}
