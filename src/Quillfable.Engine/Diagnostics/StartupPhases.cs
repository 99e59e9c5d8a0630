using System.Diagnostics;
using System.Globalization;

namespace Quillfable.Engine.Diagnostics;

/// <summary>
/// Where start-up time goes: milliseconds summed per phase (on whatever thread it ran; phases on
/// different threads overlap) until the first frame closes the record. Timing costs two clock reads;
/// the process's start time, which is slow to ask for, is given only when the record closes.
/// </summary>
public static class StartupPhases
{
    private static readonly Dictionary<string, double> Totals = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, long> Ends = new(StringComparer.Ordinal);
    private static readonly List<string> Order = new();
    private static readonly object Gate = new();
    private static long _mainAt;
    private static long _originAt;
    private static volatile bool _closed;

    /// <summary>Times the phase until the returned value is disposed.</summary>
    public static Span Measure(string phase) => new(phase, _closed ? 0 : Stopwatch.GetTimestamp());

    public static void Add(string phase, double milliseconds)
    {
        if (_closed) return;
        long end = Stopwatch.GetTimestamp();
        lock (Gate)
        {
            if (!Totals.ContainsKey(phase)) Order.Add(phase);
            Totals[phase] = (Totals.TryGetValue(phase, out var t) ? t : 0) + milliseconds;
            Ends[phase] = end;
        }
    }

    /// <summary>The program's first line: the end of the first phase, the runtime's start.</summary>
    public static void Began() => _mainAt = Stopwatch.GetTimestamp();

    /// <summary>
    /// The first frame is on screen, <paramref name="millisecondsSinceProcessStart"/> after the process
    /// started as of <paramref name="timestamp"/> (a <see cref="Stopwatch"/> reading): nothing more is
    /// counted, and the phases' ends are told from the process's start.
    /// </summary>
    public static void Close(double millisecondsSinceProcessStart, long timestamp)
    {
        if (_closed) return;
        _closed = true;
        lock (Gate)
        {
            _originAt = timestamp - (long)(millisecondsSinceProcessStart * Stopwatch.Frequency / 1000.0);
            if (_mainAt == 0) return;
            Order.Insert(0, MainPhase);
            Totals[MainPhase] = SinceOrigin(_mainAt);
            Ends[MainPhase] = _mainAt;
        }
    }

    private const string MainPhase = "runtime start to Main";

    /// <summary>"phase 12 ms (ended at 340), ..." in the order the phases last ended, times since process start.</summary>
    public static string Describe()
    {
        lock (Gate)
            return string.Join(", ", Order.OrderBy(p => Ends[p]).Select(p =>
                string.Format(CultureInfo.InvariantCulture, "{0} {1:F0} ms (ended at {2:F0})", p, Totals[p], SinceOrigin(Ends[p]))));
    }

    private static double SinceOrigin(long timestamp) => (timestamp - _originAt) * 1000.0 / Stopwatch.Frequency;

    public readonly struct Span(string phase, long start) : IDisposable
    {
        public void Dispose()
        {
            if (start != 0) Add(phase, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
