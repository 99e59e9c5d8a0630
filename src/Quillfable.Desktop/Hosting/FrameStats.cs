using System.Diagnostics;
using System.Globalization;

namespace Quillfable.Desktop.Hosting;

/// <summary>What --stats prints: process start to first frame, per-frame costs and resident memory.</summary>
public sealed class FrameStats
{
    private readonly List<double> _update = new();
    private readonly List<double> _draw = new();
    private double? _startupMs;
    private long _firstFrameTicks;
    private long _lastFrameTicks;

    public int Frames => _update.Count;

    /// <summary>Engine step plus draw-list build of one frame.</summary>
    public void RecordUpdate(double milliseconds)
    {
        _update.Add(milliseconds);
        if (_update.Count == 1) _firstFrameTicks = Stopwatch.GetTimestamp();
        _lastFrameTicks = Stopwatch.GetTimestamp();
    }

    /// <summary>Host-side drawing of one shown frame (window only).</summary>
    public void RecordDraw(double milliseconds) => _draw.Add(milliseconds);

    /// <summary>Called when the first frame is on screen (or built, headless).</summary>
    public void MarkFirstFrame()
    {
        if (_startupMs is not null) return;
        using var self = Process.GetCurrentProcess();
        _startupMs = (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    /// <summary>The value below which <paramref name="fraction"/> of the samples lie (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double fraction)
    {
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        int rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public void Write(TextWriter output)
    {
        var c = CultureInfo.InvariantCulture;
        output.WriteLine(string.Format(c, "stats: start-up to first frame {0:F0} ms", _startupMs ?? double.NaN));
        output.WriteLine(string.Format(c, "stats: {0} frames, engine update + draw list p50 {1:F3} ms, p99 {2:F3} ms, max {3:F3} ms",
            _update.Count, Percentile(_update, 0.5), Percentile(_update, 0.99), _update.Count == 0 ? 0 : _update.Max()));
        if (_draw.Count > 0)
        {
            double seconds = Stopwatch.GetElapsedTime(_firstFrameTicks, _lastFrameTicks).TotalSeconds;
            output.WriteLine(string.Format(c, "stats: {0} drawn frames, window draw p50 {1:F3} ms, p99 {2:F3} ms, {3:F1} engine frames/s",
                _draw.Count, Percentile(_draw, 0.5), Percentile(_draw, 0.99), seconds > 0 ? (_update.Count - 1) / seconds : 0));
        }
        var (rss, peak) = ResidentMemory();
        output.WriteLine(string.Format(c, "stats: resident memory {0:F1} MB (peak {1:F1} MB), managed heap {2:F1} MB",
            rss / 1048576.0, peak / 1048576.0, GC.GetTotalMemory(false) / 1048576.0));
    }

    private static (long Current, long Peak) ResidentMemory()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return (self.WorkingSet64, self.PeakWorkingSet64);
    }
}
