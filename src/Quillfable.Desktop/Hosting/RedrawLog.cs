using System.Diagnostics;
using System.Globalization;
using Quillfable.Engine;
using Quillfable.Engine.Diagnostics;
using Quillfable.Game.Flow;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// The window's redraws as the player feels them: wall time from the end of the pacing wait to the
/// frame presented (engine steps, draw list, drawing, texture uploads, swap), filed with where the
/// game was and the costly work the engine noted. Keeps the slowest few and every level switch.
/// </summary>
public sealed class RedrawLog
{
    private const int KeptSlowest = 5;

    private readonly List<double> _costs = new();
    private readonly List<(double Ms, string Place, string Notes)> _slowest = new();
    private readonly List<double> _switches = new();
    private readonly int[] _stepsPerRedraw = new int[4];
    private readonly PlayerLevel _level = new();
    private int? _levelIndex;
    private long _start;
    private TimeSpan _gcPauseAtStart;
    private TimeSpan _jitAtStart;
    private double _engineMs, _drawMs;

    public IReadOnlyList<double> Costs => _costs;
    public IReadOnlyList<double> Switches => _switches;

    public void Begin()
    {
        FrameNotes.Watch();
        _start = Stopwatch.GetTimestamp();
        _gcPauseAtStart = GC.GetTotalPauseDuration();
        _jitAtStart = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        _engineMs = _drawMs = 0;
    }

    /// <summary>Engine frames (step and draw list) and drawing inside the redraw begun last.</summary>
    public void AddEngine(double ms) => _engineMs += ms;

    public void AddDraw(double ms) => _drawMs += ms;

    /// <summary>Closes the redraw begun last; <paramref name="steps"/> engine frames ran in it.</summary>
    public void End(int steps)
    {
        if (_start == 0) return;
        double ms = Stopwatch.GetElapsedTime(_start).TotalMilliseconds;
        _start = 0;
        _stepsPerRedraw[Math.Min(steps, _stepsPerRedraw.Length - 1)]++;
        // The first redraw counts even when the engine ran its frame aside.
        if (steps == 0 && _costs.Count > 0) return;
        if (_costs.Count == 0) StartupPhases.Add("first redraw", ms);
        _costs.Add(ms);
        var (place, index) = Place();
        string notes = FrameNotes.Take();
        double paused = (GC.GetTotalPauseDuration() - _gcPauseAtStart).TotalMilliseconds;
        if (paused >= 1) notes = (notes.Length == 0 ? "" : notes + ", ") + string.Format(CultureInfo.InvariantCulture, "gc pause {0:F0} ms", paused);
        double jit = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - _jitAtStart).TotalMilliseconds;
        notes += string.Format(CultureInfo.InvariantCulture, "{0}engine {1:F0} ms, draw {2:F0} ms{3}", notes.Length == 0 ? "" : "; ", _engineMs, _drawMs,
            jit >= 1 ? string.Format(CultureInfo.InvariantCulture, ", jit {0:F0} ms", jit) : "");
        if (index is not null && _levelIndex is not null && index != _levelIndex)
        {
            _switches.Add(ms);
            notes = notes.Length == 0 ? "level switch" : "level switch: " + notes;
        }
        if (index is not null) _levelIndex = index;
        if (_slowest.Count < KeptSlowest || ms > _slowest[^1].Ms)
        {
            _slowest.Add((ms, place, notes));
            _slowest.Sort((a, b) => b.Ms.CompareTo(a.Ms));
            if (_slowest.Count > KeptSlowest) _slowest.RemoveAt(KeptSlowest);
        }
    }

    private (string Place, int? Level) Place()
    {
        if (_level.Find() is not { } logic) return (Runtime.Current.Scenes.ActiveScene.Name, null);
        return (string.Format(CultureInfo.InvariantCulture, "level {0} ({1})", logic.CurrentLevelIndex + 1, logic.CurrentLevelName), logic.CurrentLevelIndex);
    }

    public void Write(TextWriter output)
    {
        // Also keeps Max below from throwing on an empty list.
        if (_costs.Count == 0) return;
        var c = CultureInfo.InvariantCulture;
        output.WriteLine(string.Format(c, "stats: {0} redraws with engine frames, cost p50 {1:F2} ms, p99 {2:F2} ms, p99.9 {3:F2} ms, max {4:F2} ms, over 8 ms {5}",
            _costs.Count, FrameStats.Percentile(_costs, 0.5), FrameStats.Percentile(_costs, 0.99), FrameStats.Percentile(_costs, 0.999),
            _costs.Max(), _costs.Count(x => x > 8)));
        foreach (var (ms, place, notes) in _slowest)
            output.WriteLine(string.Format(c, "stats: slow redraw {0:F2} ms at {1}{2}", ms, place, notes.Length > 0 ? ": " + notes : ""));
        if (_switches.Count > 0)
            output.WriteLine(string.Format(c, "stats: {0} level switches, redraw p50 {1:F2} ms, max {2:F2} ms",
                _switches.Count, FrameStats.Percentile(_switches, 0.5), _switches.Max()));
        output.WriteLine(string.Format(c, "stats: engine frames per redraw: 0 ×{0}, 1 ×{1}, 2 ×{2}, more ×{3}",
            _stepsPerRedraw[0], _stepsPerRedraw[1], _stepsPerRedraw[2], _stepsPerRedraw[3]));
    }
}
