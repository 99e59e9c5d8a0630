using System.Diagnostics;
using Quillfable.Bench.Engine;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

// One engine frame (update plus draw-list build) with ~50 sprites, 20 colliders and 10 running
// tweens, headless; prints the mean and 99th percentile against the 1 ms target.
// Usage: dotnet run -c Release --project bench/Quillfable.Bench.Engine [frames]
int frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 6000;
const double TargetMs = 1.0;

var runtime = Runtime.Start(new RuntimeOptions());
BusyScene.Build(sprites: 50, colliders: 20, tweens: 10);
var list = new DrawList();
for (int i = 0; i < 120; i++) { runtime.Step(); DrawListBuilder.Build(runtime, list); }

var samples = new double[frames];
for (int i = 0; i < frames; i++)
{
    long start = Stopwatch.GetTimestamp();
    runtime.Step();
    DrawListBuilder.Build(runtime, list);
    samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
}
Array.Sort(samples);
double mean = samples.Average();
double p99 = samples[(int)Math.Ceiling(0.99 * frames) - 1];
Console.WriteLine($"engine frame, 50 sprites, 20 colliders, 10 tweens, {frames} frames: mean {mean:F3} ms, p99 {p99:F3} ms (target {TargetMs} ms: {(p99 < TargetMs ? "met" : "missed")}), draw items {list.Items.Count}");
return p99 < TargetMs ? 0 : 1;
