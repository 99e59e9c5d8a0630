/*
 * Checks level 65, where a can is held over a rabbit until the rabbit's picture changes, which the
 * tests recognise by the sprite's name. The drop tests play through walkthrough moves; the timing
 * test sets the can's position itself and steps counted frames, as the limit falls on an exact
 * frame.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

public sealed class Level65Tests
{
    private static string RabbitArt(LevelHarness game) => game.Component<SpriteRenderer>("兔子2").Sprite!.Name;

    [Theory]
    [InlineData("兔子1")]
    [InlineData("兔子2")]
    [InlineData("洒水壶")]
    public void ATapCostsAHeart(string target)
    {
        using var game = new LevelHarness(65, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [InlineData(0f)]     // dropped on the rabbit
    [InlineData(2.5f)]   // lifted too soon
    public void DroppingTheCanBeforeTheRabbitChangesSendsItBackForAHeart(float holdSeconds)
    {
        using var game = new LevelHarness(65, LevelHarness.Chinese);
        var start = game.PositionOf("洒水壶");
        var muddy = RabbitArt(game);

        // Both holds, 0 and 2.5 seconds, are under the three the change needs.
        game.Do(Level65Walkthrough.Pour(game.Moves, holdSeconds));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(muddy, RabbitArt(game));
        game.AwaitSlideBack();
        DropMoves.AssertNear(start, game.PositionOf("洒水壶"));
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void TheOverlapMustLastMoreThanThreeSecondsWithoutABreak()
    {
        using var game = new LevelHarness(65, LevelHarness.Chinese);
        var spray = game.Find("水花").Transform;
        var rabbit = game.PositionOf("兔子2");
        var can = game.Find("洒水壶").Transform;
        // Shifts the can by the gap between the spray and a point 0.8 above the rabbit, so the
        // spray, keeping its offset from the can, lands on that point.
        var over = can.Position + (rabbit + new System.Numerics.Vector3(0f, 0.8f, 0f) - spray.Position);
        var away = can.Position;

        // 180 frames (3.0 s) over the rabbit, one frame off, then 180 again: never more than three seconds in one go.
        can.Position = over;
        game.Runner.Step(180);
        Assert.Equal(GameState.Playing, game.State);
        // One frame away must start the count again: if the time added up, the second run would
        // solve the level early.
        can.Position = away;
        game.Runner.Step();
        can.Position = over;
        game.Runner.Step(180);
        Assert.Equal(GameState.Playing, game.State);

        // The 181st frame in a row, the first beyond 3.0 seconds.
        game.Runner.Step();

        Assert.Equal(GameState.Finished, game.State);
        Assert.NotEqual("Art/Levels/L65/rabbit_muddy.svg", RabbitArt(game));
    }

    [Fact]
    public void OnceTheRabbitIsCleanDroppingTheCanCostsNothing()
    {
        using var game = new LevelHarness(65, LevelHarness.Chinese);
        var muddy = RabbitArt(game);
        game.Play(game.Walkthrough);

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
        Assert.NotEqual(muddy, RabbitArt(game));
    }
}
