/*
 * Checks level 3, where two batteries have to be dragged clear of their holders. Taps and quick
 * swipes cost a heart, a drop that still overlaps the holder is free and changes nothing else, and
 * a drop well clear removes the battery. Error rows hold a gesture and an object name in one
 * string, which the test splits before choosing the move.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch1To10;

public sealed class Level3Tests
{
    public static TheoryData<string, string> Errors =>
        LevelHarness.Cases(3, "tap 电池1", "tap 电池座1", "tap 闹钟", "swipe 电池座2", "swipe 闹钟");

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(3);

    [Theory]
    [MemberData(nameof(Errors))]
    public void TapsAndSwipesCostAHeart(string language, string move)
    {
        using var game = new LevelHarness(3, language);
        // The row text is split at the space, so "swipe 闹钟" gives the gesture "swipe" and the
        // target "闹钟"; an object name containing a space would be cut short.
        var (gesture, target) = (move.Split(' ')[0], move.Split(' ')[1]);

        // Anything other than "tap" is played as a swipe 1.5 units straight up, so a misspelt
        // gesture would not be noticed here.
        if (gesture == "tap") game.Do(game.Moves.Tap(target));
        else game.Do(game.Moves.DragPath([VisiblePartOf(game, target), VisiblePartOf(game, target) + new Vector3(0f, 1.5f, 0f)], 0.1f));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ABatteryDroppedStillOverlappingItsHolderStaysAndCostsNothing(string language)
    {
        using var game = new LevelHarness(3, language);
        var battery = game.Find("电池1").Transform;

        game.Do(game.Moves.Drag("电池1", battery.Position + new Vector3(0f, 1.2f, 0f)));

        Assert.True(game.Exists("电池1"));
        // Without this check the test would also pass if the drag had missed the battery, since
        // nothing is removed or charged in that case either.
        Assert.True(battery.Position.Y > -2f, "the battery followed the finger");
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ABatteryDroppedClearIsRemovedAndTheLastOneOutSolves(string language)
    {
        using var game = new LevelHarness(3, language);

        game.Do(game.Moves.Drag("电池1", new Vector3(-2.9f, -2.3f, 0f)));
        Assert.False(game.Exists("电池1"));
        Assert.True(game.Exists("电池2"));
        // One battery is still in place, so its removal, and not the first one, has to be what
        // finishes the level.
        Assert.Equal(GameState.Playing, game.State);

        game.Do(game.Moves.Drag("电池2", new Vector3(0.9f, 1.0f, 0f)));
        Assert.False(game.Exists("电池2"));
        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }

    /// <summary>A point of the object that nothing covers: a holder's rim above its battery.</summary>
    private static Vector3 VisiblePartOf(LevelHarness game, string name)
    {
        var at = game.Find(name).Transform.Position;
        // The transform's position is the holder's middle, where the battery lies on top and would
        // take the touch; 1.22 units higher the rim is free. Other names use their own position
        // unchanged.
        return name.StartsWith("电池座", StringComparison.Ordinal) ? at + new Vector3(0f, 1.22f, 0f) : at;
    }
}
