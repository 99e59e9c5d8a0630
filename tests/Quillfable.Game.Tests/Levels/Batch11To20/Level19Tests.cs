/*
 * Checks that knocks on the door add up to a win in level 19. The tests make four knocks, confirm
 * that the level is still in play, and then make the fifth. The closed sprite is kept from the
 * start to show when the door changes.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 19: every press that goes down inside the door is a knock; the fifth opens it.</summary>
public sealed class Level19Tests
{
    [Fact]
    public void TheFifthKnockOpensTheDoorAndPressesBesideItDoNotCount()
    {
        using var game = new LevelHarness(19, LevelHarness.Chinese);
        var door = game.Find("门");
        var closed = door.GetComponent<SpriteRenderer>()!.Sprite;
        var wall = door.Transform.Position + new Vector3(1.6f, 0.6f, 0f);

        game.Repeat(4, () => game.Moves.Tap("门"));
        // Seven taps have been made by now, so the level would be won if those on the wall
        // counted. They do not reset the count either, as the next tap on the door is the fifth
        // knock and opens it.
        game.Repeat(3, () => game.Moves.TapWorld(wall));
        Assert.Equal(GameState.Playing, game.State);
        Assert.Same(closed, door.GetComponent<SpriteRenderer>()!.Sprite);

        game.Do(game.Moves.Tap("门"));

        Assert.Equal(GameState.Finished, game.State);
        Assert.NotSame(closed, door.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void ALongPressOnTheDoorIsAKnockToo()
    {
        using var game = new LevelHarness(19, LevelHarness.Chinese);
        // A hold counts once however many frames it lasts; otherwise these four would already have
        // opened the door.
        game.Repeat(4, () => game.Moves.Hold("门", 0.6f));
        Assert.Equal(GameState.Playing, game.State);

        game.Do(game.Moves.Hold("门", 0.6f));

        Assert.Equal(GameState.Finished, game.State);
    }
}
