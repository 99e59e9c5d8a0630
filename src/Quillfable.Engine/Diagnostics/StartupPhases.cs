using System.Diagnostics;
using System.Globalization;

namespace Quillfable.Engine.Diagnostics;

/// <summary>
/// Where start-up time goes: milliseconds summed per phase (on whatever thread it ran; phases on
/// different threads overlap) until the first frame closes the record. Timing costs two clock reads.
/// </summary>
public static class StartupPhases
{
    private static readonly Dictionary<string, double> Totals = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, double> Ends = new(StringComparer.Ordinal);
    private static readonly long Loaded = Stopwatch.GetTimestamp();
    private static double _loadedAtMs;
    private static readonly List<string> Order = new();
    private static readonly object Gate = new();
    private static volatile bool _closed;

    /// <summary>Times the phase until the returned value is disposed.</summary>
    public static Span Measure(string phase) => new(phase, _closed ? 0 : Stopwatch.GetTimestamp());

    public static void Add(string phase, double milliseconds)
    {
        if (_closed) return;
        double end = _loadedAtMs + Stopwatch.GetElapsedTime(Loaded).TotalMilliseconds;
        lock (Gate)
        {
            if (!Totals.ContainsKey(phase)) Order.Add(phase);
            Totals[phase] = (Totals.TryGetValue(phase, out var t) ? t : 0) + milliseconds;
            Ends[phase] = end;
        }
    }

    /// <summary>The first phase: process start to the program's first line, which sets the clock's origin.</summary>
    public static void Began(double millisecondsSinceProcessStart)
    {
        _loadedAtMs = millisecondsSinceProcessStart - Stopwatch.GetElapsedTime(Loaded).TotalMilliseconds;
        Add("runtime start to Main", millisecondsSinceProcessStart);
    }

    /// <summary>The first frame is on screen: nothing more is counted.</summary>
    public static void Close() => _closed = true;

    /// <summary>"phase 12 ms (ended at 340), ..." in the order the phases last ended, times since process start.</summary>
    public static string Describe()
    {
        lock (Gate)
            return string.Join(", ", Order.OrderBy(p => Ends[p]).Select(p =>
                string.Format(CultureInfo.InvariantCulture, "{0} {1:F0} ms (ended at {2:F0})", p, Totals[p], Ends[p])));
    }

    public readonly struct Span(string phase, long start) : IDisposable
    {
        public void Dispose()
        {
            if (start != 0) Add(phase, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
