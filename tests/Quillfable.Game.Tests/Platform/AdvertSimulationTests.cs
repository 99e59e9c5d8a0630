/*
 * Plays the simulated adverts by stepping time and pressing their buttons by name, then compares
 * what is visible with the events the facade raised. SimulationFixture supplies the facade, the
 * simulation, the runner and the recorded events already connected. Requests enter through the
 * facade or ADManager and must end up in the simulation. The last test assembles the parts by
 * hand, to see the facade before the simulation takes over.
 */
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

public sealed class AdvertSimulationTests
{
    [Fact]
    public void AVideoClosedBeforeItsTwoSecondsEarnsNothingAndFailsTheTask()
    {
        var sim = new SimulationFixture();

        sim.Facade.ShowRewardAD("forcontinue");
        sim.Runner.StepSeconds(1f);
        Assert.True(sim.Simulation.rewardAD!.ActiveSelf);
        Assert.Equal("Video playing…", sim.Progress);
        sim.Press("VideoClose");
        // Together with the first second this passes the two-second mark, so the unchanged
        // progress text below shows that closing stopped the video.
        sim.Runner.StepSeconds(2f);

        Assert.False(sim.Simulation.rewardAD.ActiveSelf);
        Assert.False(sim.Simulation.isRewardFinished);
        Assert.Equal("Video playing…", sim.Progress);
        Assert.Equal(["LoaddingShow", "LoaddingHide", "WaittingTaskFinished forcontinue False"], sim.Events.Lines);
    }

    [Fact]
    public void AVideoRunToItsEndEarnsTheRewardThenSucceedsWhenClosed()
    {
        var sim = new SimulationFixture();

        sim.Facade.ShowRewardAD("task_name_watch_video_get_coin");
        // 1.9 s is just short of the end and the next 0.2 s brings it to 2.1 s. The reward is
        // earned there, while the advert stays open until its button is pressed.
        sim.Runner.StepSeconds(1.9f);
        Assert.False(sim.Simulation.isRewardFinished);
        sim.Runner.StepSeconds(0.2f);
        Assert.True(sim.Simulation.isRewardFinished);
        Assert.Equal("Video finished", sim.Progress);
        Assert.True(sim.Simulation.rewardAD!.ActiveSelf);
        sim.Runner.StepSeconds(1f);
        sim.Press("VideoClose");

        Assert.False(sim.Simulation.rewardAD.ActiveSelf);
        Assert.Null(sim.Simulation.rewardADCoroutine);
        Assert.Equal(
        [
            "LoaddingShow", "LoaddingHide",
            "RewardVideoComplete task_name_watch_video_get_coin",
            "WaittingTaskFinished task_name_watch_video_get_coin True",
        ], sim.Events.Lines);
    }

    [Fact]
    public void StartingAVideoWhileOnePlaysRestartsItsTwoSeconds()
    {
        var sim = new SimulationFixture();

        sim.Facade.ShowRewardAD("default");
        sim.Runner.StepSeconds(1.5f);
        sim.Facade.ShowRewardAD("default");
        // The first video would now be at 2.5 s, but the second is only at 1.0 s. Another 1.1 s
        // takes it to 2.1 s and past its end.
        sim.Runner.StepSeconds(1.0f);
        Assert.False(sim.Simulation.isRewardFinished);
        sim.Runner.StepSeconds(1.1f);

        Assert.True(sim.Simulation.isRewardFinished);
        // A single completion shows that the replaced video never finished on its own.
        Assert.Single(sim.Events.Lines, l => l.StartsWith("RewardVideoComplete", StringComparison.Ordinal));
    }

    [Fact]
    public void AnInterstitialStaysUntilItsCloseButtonIsPressed()
    {
        var sim = new SimulationFixture();

        ADManager.ForceShowScreenAD(false);
        // Longer than a video lasts, to show that no timer closes an interstitial.
        sim.Runner.StepSeconds(3f);
        Assert.True(sim.Simulation.screenAD!.ActiveSelf);
        Assert.False(sim.Facade.loaddingDialog!.ActiveSelf);
        sim.Press("InterstitialClose");

        Assert.False(sim.Simulation.screenAD.ActiveSelf);
        Assert.Equal(["LoaddingShow", "LoaddingHide"], sim.Events.Lines);
        // The default utilities log this name when they serve the request, so its absence shows
        // the simulation took it.
        Assert.False(Log.Contains("BasePlatformUtils.ShowScreenAD"));
    }

    [Fact]
    public void EachBannerShowsOnItsOwnAndHidingTakesBoth()
    {
        var sim = new SimulationFixture();
        // Reads the top banner first, then the bottom one; passing true to the banner calls
        // selects the bottom.
        bool[] Banners() => [sim.Simulation.topBanner!.ActiveSelf, sim.Simulation.bottomBanner!.ActiveSelf];

        ADManager.showBannerAD(true);
        Assert.Equal([false, true], Banners());
        sim.Facade.ShowBannerAD(false);
        Assert.Equal([true, true], Banners());
        ADManager.HideBannerAd();
        Assert.Equal([false, false], Banners());
        sim.Facade.ShowBannerAD(false);

        Assert.Equal([true, false], Banners());
        Assert.False(Log.Contains("BasePlatformUtils.ShowBannerAD"));
    }

    [Fact]
    public void UntilTheSimulationHasStartedTheDefaultUtilitiesAnswerAtOnce()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        var events = new FacadeEvents(facade);
        var runtime = Runtime.Current;
        var simulationRoot = runtime.Content.Instantiate(runtime.Content.Load(PlatformFixture.SimulationTemplate));

        // No step has run since the simulation was instantiated, so the default utilities still
        // complete the video within the call.
        facade.ShowRewardAD("default");
        Assert.Equal(["LoaddingShow", "LoaddingHide", "RewardVideoComplete default", "WaittingTaskFinished default True"], events.Lines);

        // This step lets the simulation start. The same request then raises just the dialog
        // events, as the video now has to play.
        runtime.Step();
        events.Lines.Clear();
        facade.ShowRewardAD("default");
        Assert.Equal(["LoaddingShow", "LoaddingHide"], events.Lines);

        EngineObject.Destroy(simulationRoot);
        runtime.Step();
        Assert.Null(CrossPlatformTest.Instance);
    }
}
