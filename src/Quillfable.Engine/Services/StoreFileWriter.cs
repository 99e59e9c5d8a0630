namespace Quillfable.Engine.Services;

/// <summary>
/// Writes a store's file on a thread of its own, one write at a time and in the order handed over:
/// contents handed over while a write is running replace each other, so only the newest waits.
/// Each hand-over gets a ticket; a ticket counts as written once a write of it or of later contents
/// has ended (a failed write is logged by the writing function and counts too, like a failed save
/// on the game's thread always did).
/// </summary>
/// <typeparam name="T">What is handed over: the writing function turns it into the file.</typeparam>
internal sealed class StoreFileWriter<T> where T : class
{
    private readonly Func<T, bool> _write;
    private readonly object _gate = new();
    private T? _pending;
    private long _pendingTicket;
    private long _handedOver;
    private long _written;
    private bool _running;
    private bool _failed;

    /// <param name="write">Writes the file; returns false after logging a failure.</param>
    public StoreFileWriter(Func<T, bool> write) => _write = write;

    /// <summary>The ticket of the latest contents handed over (0 before any).</summary>
    public long LatestTicket
    {
        get { lock (_gate) return _handedOver; }
    }

    /// <summary>Queues <paramref name="contents"/> to be written and returns its ticket.</summary>
    public long HandOver(T contents)
    {
        lock (_gate)
        {
            _pending = contents;
            _pendingTicket = ++_handedOver;
            if (!_running)
            {
                _running = true;
                // The thread carries the caller's flow, so what it logs goes to this run's log.
                new Thread(Drain) { IsBackground = true, Name = "store writer" }.Start();
            }
            return _pendingTicket;
        }
    }

    public bool IsWritten(long ticket)
    {
        lock (_gate) return _written >= ticket;
    }

    /// <summary>Blocks until everything handed over so far has been written.</summary>
    public void WaitForWrites()
    {
        lock (_gate)
        {
            long target = _handedOver;
            while (_written < target) Monitor.Wait(_gate);
        }
    }

    /// <summary>Whether a write failed since the last call (the store then saves again).</summary>
    public bool TakeFailure()
    {
        lock (_gate)
        {
            bool failed = _failed;
            _failed = false;
            return failed;
        }
    }

    private void Drain()
    {
        while (true)
        {
            T contents;
            long ticket;
            lock (_gate)
            {
                if (_pending is null)
                {
                    _running = false;
                    return;
                }
                contents = _pending;
                ticket = _pendingTicket;
                _pending = null;
            }
            bool ok;
            try
            {
                ok = _write(contents);
            }
            catch (Exception e)
            {
                Log.Exception("Writing the save", e);
                ok = false;
            }
            lock (_gate)
            {
                _written = ticket;
                if (!ok) _failed = true;
                Monitor.PulseAll(_gate);
            }
        }
    }
}
