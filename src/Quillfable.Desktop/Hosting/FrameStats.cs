/*
 * Gathers timings in memory while the game runs and turns them into text only when Write is
 * called. RecordUpdate adds one sample per engine frame, so the length of that list doubles as the
 * frame counter the other methods rely on. BeginRedraw and EndRedraw bracket a redraw, and the
 * samples added between them are credited to it. MarkFirstFrame sets the baseline that the CPU
 * figures in Write are measured from. No lock guards the lists, so recording and writing must not
 * overlap.
 */
using System.Diagnostics;
using System.Globalization;
using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Hosting;

/// <summary>What --stats prints: start-up and where it went, per-frame costs, CPU use, texture and resident memory.</summary>
public sealed class FrameStats
{
    private readonly List<double> _update = new();
    private readonly List<double> _draw = new();
    /// <summary>
    /// Null until MarkFirstFrame has run, which is also how a second call is recognised.
    /// </summary>
    private double? _startupMs;
    private string _startupBreakdown = "";
    private TimeSpan _cpuAtFirstFrame;
    /// <summary>
    /// Stopwatch ticks, with 0 meaning that the first frame has not been marked; RecordUpdate and
    /// Write both test for that.
    /// </summary>
    private long _firstFrameWall;
    private int _stepsAtRedraw;
    // CPU use is also taken from frame 120 on, past the work that follows the first frame.
    private const int SettledFrame = 120;
    private TimeSpan _cpuSettled;
    /// <summary>
    /// Stays 0 in a run that ends before the settled frame, and Write then leaves out the second
    /// CPU line.
    /// </summary>
    private long _settledWall;
    private long _firstFrameTicks;
    private long _lastFrameTicks;

    public int Frames => _update.Count;

    /// <summary>The window's redraws (empty headless).</summary>
    public RedrawLog Redraws { get; } = new();

    /// <summary>Bytes of the GPU copies of textures now, and the most there were (window only).</summary>
    public long GpuTextureBytes { get; private set; }
    public long PeakGpuTextureBytes { get; private set; }

    /// <summary>Engine frames' worth of time the window dropped rather than run in a burst.</summary>
    public int DroppedFrames { get; private set; }

    public void DropFrames(int frames) => DroppedFrames += frames;

    public void BeginRedraw()
    {
        // Remembered so that EndRedraw can subtract it: 40 samples here and 43 at the end mean the
        // redraw ran 3 engine frames.
        _stepsAtRedraw = _update.Count;
        Redraws.Begin();
    }

    public void EndRedraw(long gpuTextureBytes)
    {
        Redraws.End(_update.Count - _stepsAtRedraw);
        GpuTextureBytes = gpuTextureBytes;
        PeakGpuTextureBytes = Math.Max(PeakGpuTextureBytes, gpuTextureBytes);
    }

    /// <summary>Engine step plus draw-list build of one frame.</summary>
    public void RecordUpdate(double milliseconds)
    {
        _update.Add(milliseconds);
        Redraws.AddEngine(milliseconds);
        // Taken after the first frame's work, so the span to the last frame covers one interval
        // fewer than there are frames.
        if (_update.Count == 1) _firstFrameTicks = Stopwatch.GetTimestamp();
        _lastFrameTicks = Stopwatch.GetTimestamp();
        // The count passes this value once, so the baseline is taken once, and only if the first
        // frame was marked by then.
        if (_update.Count == SettledFrame && _firstFrameWall != 0)
        {
            using var self = Process.GetCurrentProcess();
            _cpuSettled = self.TotalProcessorTime;
            _settledWall = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Host-side drawing of one shown frame (window only).</summary>
    public void RecordDraw(double milliseconds)
    {
        _draw.Add(milliseconds);
        Redraws.AddDraw(milliseconds);
    }

    public bool FirstFrameMarked => _startupMs is not null;

    /// <summary>Called when the first frame is on screen (or built, headless).</summary>
    public void MarkFirstFrame()
    {
        if (_startupMs is not null) return;
        using var self = Process.GetCurrentProcess();
        // The wall clock is needed because the process start time is a local DateTime. The
        // Stopwatch is read right after it, so StartupPhases.Close gets the same moment on both
        // clocks.
        var now = DateTime.Now;
        long nowTimestamp = Stopwatch.GetTimestamp();
        _startupMs = (now - self.StartTime).TotalMilliseconds;
        StartupPhases.Close(_startupMs.Value, nowTimestamp);
        _cpuAtFirstFrame = self.TotalProcessorTime;
        _firstFrameWall = Stopwatch.GetTimestamp();
        // Formatted now rather than in Write, so the JIT and assembly counts describe start-up and
        // not the whole run.
        _startupBreakdown = string.Format(CultureInfo.InvariantCulture,
            "{0}; JIT {1:F0} ms for {2} methods (all threads), {3} assemblies loaded",
            StartupPhases.Describe(), System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds,
            System.Runtime.JitInfo.GetCompiledMethodCount(), AppDomain.CurrentDomain.GetAssemblies().Length);
    }

    /// <summary>The value below which <paramref name="fraction"/> of the samples lie (nearest rank).</summary>
    public static double Percentile(IReadOnlyList<double> samples, double fraction)
    {
        // Works on a sorted copy, leaving the samples in recorded order. For 5 samples and 0.5 the
        // rank is ceil(2.5) = 3, so index 2, the middle one; for 10 samples and 0.99 it is 10, the
        // largest. The clamp covers a fraction of 0, whose rank of 0 would give index -1.
        if (samples.Count == 0) return 0;
        var sorted = samples.Order().ToArray();
        int rank = (int)Math.Ceiling(fraction * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    public void Write(TextWriter output)
    {
        var c = CultureInfo.InvariantCulture;
        // Prints NaN when no first frame was ever marked.
        output.WriteLine(string.Format(c, "stats: start-up to first frame {0:F0} ms", _startupMs ?? double.NaN));
        if (_startupBreakdown.Length > 0) output.WriteLine("stats: start-up phases (summed per phase; threads overlap): " + _startupBreakdown);
        output.WriteLine(string.Format(c, "stats: {0} frames, engine update + draw list p50 {1:F3} ms, p99 {2:F3} ms, max {3:F3} ms",
            _update.Count, Percentile(_update, 0.5), Percentile(_update, 0.99), _update.Count == 0 ? 0 : _update.Max()));
        if (_draw.Count > 0)
        {
            // 121 frames whose first and last ends lie 2 s apart make 120 / 2 = 60.0 engine
            // frames/s.
            double seconds = Stopwatch.GetElapsedTime(_firstFrameTicks, _lastFrameTicks).TotalSeconds;
            output.WriteLine(string.Format(c, "stats: {0} drawn frames, window draw p50 {1:F3} ms, p99 {2:F3} ms, {3:F1} engine frames/s",
                _draw.Count, Percentile(_draw, 0.5), Percentile(_draw, 0.99), seconds > 0 ? (_update.Count - 1) / seconds : 0));
        }
        Redraws.Write(output);
        if (_draw.Count > 0) output.WriteLine(string.Format(c, "stats: {0} engine frames of time dropped after slow redraws", DroppedFrames));
        if (_firstFrameWall != 0)
        {
            using var self = Process.GetCurrentProcess();
            double wall = Stopwatch.GetElapsedTime(_firstFrameWall).TotalSeconds;
            // Processor time adds up all threads, so the share can pass 100%: 3 s of it over 2 s
            // of wall time prints 150.0%.
            double cpu = (self.TotalProcessorTime - _cpuAtFirstFrame).TotalSeconds;
            output.WriteLine(string.Format(c, "stats: cpu {0:F1}% of one core from the first frame to exit ({1:F1} s)", wall > 0 ? 100 * cpu / wall : 0, wall));
            if (_settledWall != 0)
            {
                wall = Stopwatch.GetElapsedTime(_settledWall).TotalSeconds;
                cpu = (self.TotalProcessorTime - _cpuSettled).TotalSeconds;
                output.WriteLine(string.Format(c, "stats: cpu {0:F1}% of one core from frame {1} to exit ({2:F1} s)", wall > 0 ? 100 * cpu / wall : 0, SettledFrame, wall));
            }
        }
        output.WriteLine(string.Format(c, "stats: texture memory: engine {0:F1} MB cached ({1} art, {2} text), GPU {3:F1} MB (peak {4:F1} MB)",
            (ArtLibrary.CachedBytes + TextRasterizer.CachedBytes) / 1048576.0, ArtLibrary.CachedCount, TextRasterizer.CachedCount,
            GpuTextureBytes / 1048576.0, PeakGpuTextureBytes / 1048576.0));
        var (rss, peak) = ResidentMemory();
        output.WriteLine(string.Format(c, "stats: resident memory {0:F1} MB (peak {1:F1} MB), managed heap {2:F1} MB, GC committed {3:F1} MB{4}; collections {5}/{6}/{7} (gen 0/1/2)",
            rss / 1048576.0, peak / 1048576.0, GC.GetTotalMemory(false) / 1048576.0, GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0, ResidentParts(),
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)));
    }

    // Anonymous (heaps, native allocations, driver buffers) against file-backed (code, fonts) pages, as Linux counts them.
    private static string ResidentParts()
    {
        try
        {
            // A line such as "RssAnon: 51200 kB" becomes ", anonymous 50.0 MB"; the leading comma
            // lets Write append the result straight after its own figures.
            var parts = File.ReadLines("/proc/self/status")
                .Where(l => l.StartsWith("RssAnon:", StringComparison.Ordinal) || l.StartsWith("RssFile:", StringComparison.Ordinal))
                .Select(l => l.Split(':', StringSplitOptions.TrimEntries))
                .Select(p => (Name: p[0] == "RssAnon" ? "anonymous" : "file-backed", Kb: long.Parse(p[1].Split(' ')[0], CultureInfo.InvariantCulture)))
                .Select(p => string.Format(CultureInfo.InvariantCulture, ", {0} {1:F1} MB", p.Name, p.Kb / 1024.0));
            // The query is lazy, so the parsing happens here and must stay inside the try. Where
            // /proc is missing, the IOException leads to an empty string and the memory line
            // simply ends sooner.
            return string.Concat(parts);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
        {
            return "";
        }
    }

    private static (long Current, long Peak) ResidentMemory()
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        return (self.WorkingSet64, self.PeakWorkingSet64);
    }
}
