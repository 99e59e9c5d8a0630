using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;
using Quillfable.Game.Platform;
using Quillfable.Game.Tests.Robustness;

namespace Quillfable.Game.ProcessTests;

/// <summary>
/// Twenty full playthroughs by the bot in one engine, each from the start screen to the coming-soon
/// panel, counted back on the start screen: after the first few have filled the caches, live objects,
/// behaviours, tweens, sequences and delayed calls stay exactly where they were, and the managed heap
/// within noise of the first half.
/// </summary>
public sealed class PlaythroughLeakTests
{
    private const int Playthroughs = 20;
    private const int WarmUp = 3;
    private const long HeapNoiseBytes = 3 * 1024 * 1024;

    private sealed record Census(int Objects, int Behaviours, int Tweens, int Sequences, int DelayedCalls, long Heap);

    [Fact]
    public void TwentyPlaythroughsInOneProcessLeaveNothingBehind()
    {
        using var rig = new BotRig(GameConstans.language_cn);
        WakeEveryPlaceholder(rig.Runtime);
        var census = new List<Census>();
        for (int run = 0; run < Playthroughs; run++)
        {
            var report = rig.Play(new AutoplayOptions { FirstLevel = 1 });
            Assert.True(report.Solved >= 10, string.Join('\n', rig.Lines.TakeLast(3)));
            Assert.NotNull(GameObject.Find("CommingSoonPanel"));
            rig.Runtime.Scenes.LoadSceneNow(GameConstans.SCENE_START);
            rig.Runtime.StepSeconds(1.5f);
            census.Add(Take(rig.Runtime));
        }

        var band = census.Skip(WarmUp).Take(Playthroughs / 2 - WarmUp).ToList();
        var later = census.Skip(Playthroughs / 2).ToList();
        var table = string.Join('\n', census);
        Assert.All(later, c => Assert.Equal(band[0] with { Heap = 0 }, c with { Heap = 0 }));
        Assert.True(later.Min(c => c.Heap) - band.Max(c => c.Heap) < HeapNoiseBytes, table);
    }

    // The kept advert placeholders' behaviours wake the first time each is shown, which a run's random
    // draws decide; showing each once first keeps that out of the counts.
    private static void WakeEveryPlaceholder(Runtime runtime)
    {
        runtime.Step();
        var adverts = CrossPlatformTest.Instance!;
        adverts.showBanner(true);
        adverts.showBanner(false);
        adverts.ShowScreenAD();
        adverts.showRewardAD();
        CrossPlatform.Instance!.ShowLoaddingDialog();
        runtime.StepSeconds(2.5f);
        adverts.hideBannerAD();
        adverts.CloseScreenAD();
        adverts.CloseRewardAD();
        CrossPlatform.Instance.HideLoaddingDialog("");
        runtime.Step();
    }

    private static Census Take(Runtime runtime)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        int objects = runtime.Scenes.AllRoots().Sum(r => Count(r.Transform));
        return new Census(objects, runtime.Lifecycle.LiveBehaviourCount, runtime.Tweens.ActiveCount,
            runtime.Scheduler.RunningCount, runtime.Scheduler.PendingCallCount, heap);
    }

    private static int Count(Transform t) => 1 + t.Children.Sum(c => Count(c));
}
