using Quillfable.Engine;
using Quillfable.Testing;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

/// <summary>A headless engine with the facade and the advert simulation, pressed as a player would.</summary>
internal sealed class SimulationFixture
{
    public SimulationFixture(string language = "English")
    {
        Runner = new HeadlessRunner(new RuntimeOptions { Language = language });
        Facade = PlatformFixture.Facade(withSimulation: true);
        Simulation = CrossPlatformTest.Instance ?? throw new InvalidOperationException("the simulation did not start");
        Events = new FacadeEvents(Facade);
    }

    public HeadlessRunner Runner { get; }
    public CrossPlatform Facade { get; }
    public CrossPlatformTest Simulation { get; }
    public FacadeEvents Events { get; }

    public string Progress => Simulation.isRewardFinishedText!.text;

    /// <summary>Taps the middle of the named button on screen.</summary>
    public void Press(string buttonName) => Runner.Tap(SceneLocator.ScreenCentre(Runner.Find(buttonName)));
}
