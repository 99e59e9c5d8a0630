/*
 * Checks the frame timing figures: the percentile rule, the written report, and which redraws are
 * logged as costs. The first three tests need no engine; the last starts a runtime before it uses
 * the redraw log.
 */
using Quillfable.Desktop.Hosting;

namespace Quillfable.Desktop.Tests.Hosting;

public sealed class FrameStatsTests
{
    [Theory]
    [InlineData(0.5, 50)]
    [InlineData(0.99, 99)]
    [InlineData(1.0, 100)]
    [InlineData(0.0, 1)]
    public void PercentileUsesTheNearestRank(double fraction, double expected)
    {
        // Reversed, so the samples arrive unsorted. Of 100 samples, fraction 0.5 takes the 50th
        // smallest, and 0.0 still takes the first.
        var samples = Enumerable.Range(1, 100).Select(i => (double)i).Reverse().ToList();
        Assert.Equal(expected, FrameStats.Percentile(samples, fraction));
    }

    [Fact]
    public void NoSamplesGiveZero() => Assert.Equal(0, FrameStats.Percentile([], 0.5));

    [Fact]
    public void TheReportNamesEveryFigure()
    {
        var stats = new FrameStats();
        stats.RecordUpdate(0.5);
        stats.RecordUpdate(1.5);
        stats.MarkFirstFrame();
        stats.RecordDraw(0.25);
        var text = new StringWriter();
        stats.Write(text);
        var report = text.ToString();
        Assert.Contains("start-up to first frame", report);
        // Nearest rank over two samples: p50 is the first (0.5) and p99 the second (1.5), with no
        // interpolation.
        Assert.Contains("2 frames, engine update + draw list p50 0.500 ms, p99 1.500 ms", report);
        Assert.Contains("window draw p50 0.250 ms", report);
        Assert.Contains("resident memory", report);
    }

    [Fact]
    public void TheFirstRedrawCountsEvenWhenItsEngineFrameRanAsideLaterOnesWithoutAFrameDoNot()
    {
        Quillfable.Engine.Runtime.Start(new Quillfable.Engine.RuntimeOptions());
        var log = new RedrawLog();
        // Redraws one and three count; two and four, with zero steps, do not.
        foreach (int steps in new[] { 0, 0, 1, 0 })
        {
            log.Begin();
            log.End(steps);
        }

        Assert.Equal(2, log.Costs.Count);
    }
}
