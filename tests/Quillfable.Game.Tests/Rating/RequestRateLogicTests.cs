/*
 * Checks when the rating request appears after a solved level, how the saved rated flag stops it,
 * and how its showings are counted. Each test builds a new RatingRig, saves the values it depends
 * on, then compares what AsksAfter predicts or Ask returns with the panels and the saved count.
 */
using Quillfable.Game.Rating;
using Quillfable.Game.Saves;

namespace Quillfable.Game.Tests.Rating;

public sealed class RequestRateLogicTests
{
    /// <summary>
    /// Zero passes as a multiple of sixteen. 24 is the telling refusal: it is a multiple of eight
    /// but not of sixteen, so eight counts only by itself.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(8, true)]
    [InlineData(16, true)]
    [InlineData(32, true)]
    [InlineData(48, true)]
    [InlineData(64, true)]
    [InlineData(1, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(7, false)]
    [InlineData(9, false)]
    [InlineData(15, false)]
    [InlineData(17, false)]
    [InlineData(24, false)]
    [InlineData(33, false)]
    [InlineData(69, false)]
    public void OnAFreshInstallTheRequestComesAtTwoEightAndEveryMultipleOfSixteen(int levelIndex, bool expected)
    {
        var rig = new RatingRig();

        // What a level asks ahead for agrees with what its win shows.
        Assert.Equal(expected, RequestRateLogic.AsksAfter(levelIndex));
        Assert.Equal(expected, rig.Ask(levelIndex));
        Assert.Equal(expected ? 1 : 0, rig.PanelCount);
        Assert.Equal(expected ? 1 : 0, rig.ShowedCount);
        if (expected) Assert.Same(rig.CanvasRect, rig.Panel!.Transform.Parent);
    }

    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(1, 2, false)]
    [InlineData(1, 16, false)]
    [InlineData(2, 16, true)]   // only the value 1 ends the requests
    [InlineData(0, 16, true)]
    public void TheRatedFlagEndsTheRequests(int savedFlag, int levelIndex, bool expected)
    {
        var rig = new RatingRig();
        MyPlayerPrefs.SetInt(RequestRateLogic.KEY_HAS_RATED, savedFlag);

        Assert.Equal(expected, RequestRateLogic.AsksAfter(levelIndex));
        Assert.Equal(expected, rig.Ask(levelIndex));
        Assert.Equal(expected ? 1 : 0, rig.PanelCount);
        Assert.Equal(savedFlag == 1, RequestRateLogic.IsRated());
    }

    [Fact]
    public void EachShowingCountsOnceAndTheCountDecidesNothing()
    {
        var rig = new RatingRig();
        // Starting at 40 tells a count that is raised from one that restarts: index 0 makes it 41,
        // index 1 leaves it, index 2 makes it 42. The panel count ends at 2 because it sees only
        // this test's showings.
        MyPlayerPrefs.SetInt(RequestRateLogic.KEY_REQUEST_RATED_SHOWED_COUNT, 40);

        Assert.True(rig.Ask(0));
        Assert.Equal(41, rig.ShowedCount);
        Assert.False(rig.Ask(1));
        Assert.Equal(41, rig.ShowedCount);
        Assert.True(rig.Ask(2));
        Assert.Equal(42, rig.ShowedCount);
        Assert.Equal(2, rig.PanelCount);
    }
}
