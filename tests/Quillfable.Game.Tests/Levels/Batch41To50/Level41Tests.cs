/*
 * Plays pinches, taps and drags on level 41's bag and checks which of them count. A pinch must
 * gather a ratio above 8 to change the bag's sprite, and the third one that counts finishes the
 * level. A tap or a drag costs a heart instead, and the bag slides back to where it stood. Each
 * test builds its own LevelHarness, so no count carries over from one to the next.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level41Tests
{
    private const string Milk = "牛奶";

    /// <summary>Two fingers held still on the bag for the frames given: each frame adds 2 to the ratio.</summary>
    private static void StillPinch(LevelHarness game, int frames)
    {
        var centre = SceneLocator.WorldCentre(game.Find(Milk));
        game.Runner.Hand.Down(SceneLocator.WorldToScreen(centre - new Vector3(0.5f, 0, 0)), 0);
        game.Runner.Hand.Down(SceneLocator.WorldToScreen(centre + new Vector3(0.5f, 0, 0)), 1);
        // At 2 a frame, 4 frames gather exactly 8 and 5 frames gather 10, the nearest sums on
        // either side of the strict limit.
        game.Runner.Step(frames);
        game.Runner.Hand.UpAll();
        game.Runner.Step(2);
    }

    private static Sprite? MilkArt(LevelHarness game) => game.Find(Milk).GetComponent<SpriteRenderer>()!.Sprite;

    [Theory]
    [InlineData(4, false)] // a ratio of exactly 8 does not count
    [InlineData(5, true)]
    public void OnlyAPinchSummingMoreThanEightSqueezes(int frames, bool squeezed)
    {
        using var game = new LevelHarness(41, LevelHarness.Chinese);
        var before = MilkArt(game);
        StillPinch(game, frames);
        Assert.Equal(squeezed, MilkArt(game) != before);
    }

    [Fact]
    public void TheThirdCountingPinchSolves()
    {
        using var game = new LevelHarness(41, LevelHarness.Chinese);
        game.Do(game.Moves.Pinch(Milk, 1f, 2f, 0.5f));
        game.Do(game.Moves.Pinch(Milk, 1f, 2f, 0.5f));
        Assert.Equal(GameState.Playing, game.State);
        game.Do(game.Moves.Pinch(Milk, 1f, 2f, 0.5f));
        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [InlineData("tap")]
    [InlineData("drag")]
    public void ATapOrADragCostsOneHeartAndTheBagGoesBack(string move)
    {
        using var game = new LevelHarness(41, LevelHarness.Chinese);
        var start = game.Find(Milk).Transform.Position;
        game.Do(move == "tap" ? game.Moves.Tap(Milk) : game.Moves.Drag(Milk, start + new Vector3(1.5f, -1f, 0)));
        Assert.Equal(1, game.HeartsLost);
        // The return takes time, so the position is compared only after the slide has ended.
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(Milk).Transform.Position);
    }
}
