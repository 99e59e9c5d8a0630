using Quillfable.Engine;
using Quillfable.Engine.UI;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

public sealed class PlatformTemplateTests
{
    [Fact]
    public void TheFacadeFindsItsLoadingDialogAndHidesItWhenCreated()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();

        Assert.Same(facade, CrossPlatform.Instance);
        Assert.Equal("CrossPlatform", facade.GameObject.Name);
        Assert.NotNull(facade.loaddingDialog);
        Assert.Equal(CrossPlatform.LoaddingDialogName, facade.loaddingDialog!.Name);
        Assert.False(facade.loaddingDialog.ActiveSelf);
        Assert.NotNull(facade.loaddingDialog.GetComponent<Canvas>());
        Assert.Equal(System.Numerics.Vector3.One, facade.Transform.LocalScale);
    }

    [Fact]
    public void TheSimulationKnowsItsPlaceholdersAndStartsWithAllOfThemHidden()
    {
        PlatformFixture.Start();
        PlatformFixture.Facade(withSimulation: true);
        var simulation = CrossPlatformTest.Instance;

        Assert.NotNull(simulation);
        Assert.Equal(["TopBanner", "BottomBanner", "ScreenAD", "RewardAD"],
            new[] { simulation!.topBanner, simulation.bottomBanner, simulation.screenAD, simulation.rewardAD }.Select(o => o!.Name));
        Assert.All([simulation.topBanner, simulation.bottomBanner, simulation.screenAD, simulation.rewardAD], o => Assert.False(o!.ActiveSelf));
        Assert.Equal("VideoProgress", simulation.isRewardFinishedText!.GameObject.Name);
        Assert.True(simulation.GetComponent<Canvas>()!.SortingOrder > 100);
    }
}
