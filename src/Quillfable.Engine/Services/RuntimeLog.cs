namespace Quillfable.Engine.Services;

/// <summary>The recent log lines of one runtime (or of the process outside any), for tests and crash reports.</summary>
public sealed class RuntimeLog
{
    private const int RecentLimit = 2000;
    private readonly List<string> _recent = new();
    private readonly object _gate = new();

    public void Add(string line)
    {
        lock (_gate)
        {
            _recent.Add(line);
            if (_recent.Count > RecentLimit) _recent.RemoveRange(0, _recent.Count - RecentLimit);
        }
    }

    public string[] Lines()
    {
        lock (_gate) return _recent.ToArray();
    }

    public bool Contains(string fragment)
    {
        lock (_gate) return _recent.Exists(l => l.Contains(fragment, StringComparison.Ordinal));
    }
}
