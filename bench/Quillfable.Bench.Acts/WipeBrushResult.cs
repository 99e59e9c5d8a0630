/*
 * Reduces the step times of one benchmark case to the printed figures and a verdict that rests on
 * the 99th percentile alone, so a single slow outlier shows as the maximum without failing a long
 * run.
 */
using System.Globalization;

namespace Quillfable.Bench.Acts;

/// <summary>Mean and 99th percentile of the timed brush steps, against the per-frame target.</summary>
internal sealed record WipeBrushResult(string Case, int Frames, double MeanMs, double P99Ms, double MaxMs, double TargetMs)
{
    public bool MeetsTarget => P99Ms < TargetMs;

    public static WipeBrushResult From(string name, double[] samples, double targetMs)
    {
        var sorted = samples.Order().ToArray();
        // Nearest rank as a zero-based index: 150 samples give ceil(148.5) - 1 = 148.
        int p99 = Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1);
        return new WipeBrushResult(name, sorted.Length, samples.Average(), sorted[p99], sorted[^1], targetMs);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Wipe brush + apply, radius 15, full disc each frame, {Case}: {Frames} frames, mean {MeanMs:0.0000} ms, p99 {P99Ms:0.0000} ms, max {MaxMs:0.0000} ms (target < {TargetMs} ms per frame): {(MeetsTarget ? "met" : "MISSED")}");
}
