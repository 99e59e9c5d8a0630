/*
 * Checks that the current runtime belongs to an execution flow: child tasks and threads inherit
 * it, but a runtime started in a child does not reach its parent by itself. The same split is
 * checked for what hangs on a runtime, namely its log, main camera and raster scale, and for log
 * listeners and quiet flows. Threads, barriers and suppressed flow set up the flows that must or
 * must not see each other.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tests.Core;

/// <summary>Which runtime <see cref="Runtime.Current"/> is: the one this flow started or was handed, never one made on demand.</summary>
public sealed class CurrentRuntimeTests
{
    [Fact]
    public void WithoutAStartThereIsNoCurrentRuntime()
    {
        Assert.False(Runtime.IsStarted);
        Assert.Null(Runtime.CurrentOrNull);
        Assert.Throws<InvalidOperationException>(() => Runtime.Current);
        Assert.Throws<InvalidOperationException>(() => Camera.Main);
        // Asking in vain must not have started a runtime as a side effect.
        Assert.False(Runtime.IsStarted);
    }

    [Fact]
    public async Task ARuntimeStartedOnAWorkerIsCurrentHereOnlyOnceHandedOver()
    {
        var started = await Task.Run(() => Runtime.Start(new RuntimeOptions()));
        // The worker's change stays in the worker's flow; awaiting the task does not bring it back
        // here.
        Assert.False(Runtime.IsStarted);

        started.MakeCurrent();
        Assert.Same(started, Runtime.Current);
        // This worker starts after the handover, so it inherits the runtime from here.
        Assert.Same(started, await Task.Run(() => Runtime.Current));
    }

    [Fact]
    public void RuntimesRunningSideBySideKeepTheirLogsCamerasAndRasterScalesApart()
    {
        var seen = new (string[] Lines, string? Camera, float Scale)[2];
        using var barrier = new Barrier(2);
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            var runtime = Runtime.Start(new RuntimeOptions());
            runtime.RasterScale = i + 1;
            new GameObject("camera " + i) { Tag = "MainCamera" }.AddComponent<Camera>();
            // Waits until both runtimes exist with their own scale and camera, so that state
            // shared between them would already have been overwritten.
            barrier.SignalAndWait();
            Log.Write("line of runtime " + i);
            runtime.Step();
            // Neither thread reads its results before both have logged and stepped; otherwise a
            // line leaking from the slower thread could be missed.
            barrier.SignalAndWait();
            seen[i] = (Log.Lines(), Camera.Main?.GameObject.Name, ArtLibrary.RasterScale);
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        for (int i = 0; i < 2; i++)
        {
            Assert.Contains("line of runtime " + i, seen[i].Lines);
            Assert.DoesNotContain("line of runtime " + (1 - i), seen[i].Lines);
            Assert.Equal("camera " + i, seen[i].Camera);
            Assert.Equal(i + 1, seen[i].Scale);
        }
    }

    [Fact]
    public void AListenerHearsTheLinesOfItsOwnFlowOnly()
    {
        var heard = new List<string>();
        using (Log.Listen(heard.Add))
        {
            Runtime.Start(new RuntimeOptions());
            Log.Write("mine");
            var child = new Thread(() => Log.Write("a thread of this flow"));
            child.Start();
            child.Join();
            // With the flow suppressed, the new thread does not inherit this execution context and
            // so stands for code outside the listener's flow.
            using (ExecutionContext.SuppressFlow())
            {
                var unrelated = new Thread(() => Log.Write("not of this flow"));
                unrelated.Start();
                unrelated.Join();
            }
        }
        Log.Write("after the listener");

        Assert.Equal(["mine", "a thread of this flow"], heard);
    }

    [Fact]
    public async Task AQuietFlowsLinesStayOutOfTheSinkButInItsRuntimesLog()
    {
        string marker = Guid.NewGuid().ToString("N");
        var sunk = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var previous = Log.Sink;
        // The sink serves other flows too, so only lines with this test's marker are kept, and the
        // earlier sink still gets all lines.
        Log.Sink = (level, line) =>
        {
            previous?.Invoke(level, line);
            if (line.Contains(marker, StringComparison.Ordinal)) sunk.Enqueue(line);
        };
        try
        {
            string[] quietLines = await Task.Run(() =>
            {
                using var quiet = Log.Quiet();
                Runtime.Start(new RuntimeOptions());
                Log.Write("quiet " + marker);
                Log.Error("quiet error " + marker);
                return Log.Lines();
            });
            Runtime.Start(new RuntimeOptions());
            Log.Write("heard " + marker);

            Assert.Equal(["heard " + marker], sunk);
            Assert.Contains("quiet " + marker, quietLines);
        }
        finally { Log.Sink = previous; }
    }
}
