/*
 * Checks level 4, where the right roof must be dropped on the house. Taps, swipes and wrong roofs
 * cost a heart, and the right roof counts only when dropped less than half a unit from its place.
 * The distance tests set the roof by hand and use DropInPlace, because a finger drag would not
 * give an exact distance.
 */
using System.Numerics;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels;

public sealed class Level4Tests
{
    private const string Roof = "正确屋顶";
    private static readonly Vector3 Place = new(-2.512f, 1.42f, 0f);

    /// <summary>
    /// Each case is a gesture and an object name parted by one space, which the test splits, so a
    /// name must not contain a space.
    /// </summary>
    public static TheoryData<string, string> Gestures => LevelHarness.Cases(4, "tap 正确屋顶", "tap 大屋顶", "tap 房子", "swipe 房子");

    public static TheoryData<string, string> WrongRoofs => LevelHarness.Cases(4, "小屋顶", "大屋顶");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(4);

    [Theory]
    [MemberData(nameof(Gestures))]
    public void TapsAndSwipesCostAHeart(string language, string move)
    {
        using var game = new LevelHarness(4, language);
        var (gesture, target) = (move.Split(' ')[0], move.Split(' ')[1]);

        game.Do(gesture == "tap" ? game.Moves.Tap(target) : game.Moves.Swipe(target, new Vector2(1.5f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(WrongRoofs))]
    public void AWrongRoofOnTheHouseCostsAHeartAndSlidesBackToWhereItWasPickedUp(string language, string roof)
    {
        using var game = new LevelHarness(4, language);
        var start = game.Find(roof).Transform.Position;
        game.Do(game.Moves.Drag(roof, Place));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        game.AwaitSlideBack();
        // Exact equality holds only after the slide has ended, hence the wait above.
        Assert.Equal(start, game.Find(roof).Transform.Position);
    }

    /// <summary>Placed by hand, then dropped where it stands, so the drop is at an exact distance (and it was picked up there).</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheRightRoofDroppedExactlyHalfAUnitAwayCostsAHeartAndStays(string language)
    {
        using var game = new LevelHarness(4, language);
        var roof = game.Find(Roof).Transform;
        // Exactly 0.5 to the right of the place, at x = -2.012: the limit itself is already too
        // far.
        var atEdge = new Vector3(Place.X + 0.5f, Place.Y, 0f);
        roof.Position = atEdge;

        game.DropInPlace(Roof);

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(atEdge, roof.Position);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheRightRoofDroppedNearerSnapsIntoPlaceKeepingItsDepth(string language)
    {
        using var game = new LevelHarness(4, language);
        var roof = game.Find(Roof).Transform;
        // Offsets of 0.3 and 0.35 give a distance of about 0.46, inside the limit. With the depth
        // of 0.25 counted against Place it would be about 0.52 and miss, so the snap must ignore
        // depth.
        roof.Position = new Vector3(Place.X + 0.3f, Place.Y - 0.35f, 0.25f);

        game.DropInPlace(Roof);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(new Vector3(Place.X, Place.Y, 0.25f), roof.Position);
    }
}
