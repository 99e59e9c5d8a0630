using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level33Tests
{
    private const string Egg = "鸡蛋";
    private const string Stone = "石头";

    public static TheoryData<string> Taps => new() { Egg, Stone, "锤子" };

    /// <summary>The egg's X distance from the stone before a move with no sideways travel; whether that breaks it.</summary>
    public static TheoryData<float, bool> Distances => new()
    {
        { 1.4f, false },
        { 1.39f, true },
        { 0f, true },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapCostsAHeart(string target)
    {
        using var game = new LevelHarness(33, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void TheEggSlidesSidewaysOnlyAndBreaksOnTheStone()
    {
        using var game = new LevelHarness(33, LevelHarness.Chinese);
        var script = (Level_33)game.Script;
        var egg = game.Find(Egg);
        var start = egg.Transform.Position;
        var stone = game.Find(Stone).Transform.Position;

        // Up and to the right: only the sideways part moves the egg.
        game.Do(game.Moves.DragPath([start, new Vector3(stone.X - 0.8f, start.Y + 2f, 0f)], 0.8f));

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(start.Y, egg.Transform.Position.Y);
        Assert.True(MathF.Abs(egg.Transform.Position.X - stone.X) < 1.4f);
        Assert.Same(script.eggBroke, egg.GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Fact]
    public void SlidingTheEggAwayFromTheStoneCostsNothing()
    {
        using var game = new LevelHarness(33, LevelHarness.Chinese);
        var egg = game.Find(Egg).Transform;
        var start = egg.Position;

        game.Do(game.Moves.DragPath([start, start + new Vector3(-1f, 0f, 0f)], 0.5f));

        Assert.True(egg.Position.X < start.X - 0.5f);
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Distances))]
    public void TheEggBreaksOnlyNearerThanOnePointFourToTheStone(float distance, bool breaks)
    {
        using var game = new LevelHarness(33, LevelHarness.Chinese);
        var egg = game.Find(Egg).Transform;
        var stone = game.Find(Stone).Transform;
        // Stone at 0, so the distance the script computes is exactly the one set.
        stone.Position = stone.Position with { X = 0f };
        egg.Position = egg.Position with { X = -distance };
        var at = SceneLocator.WorldCentre(egg.GameObject);

        // Straight up: past the move threshold, then a held frame with no sideways travel.
        game.PressAlong([at, at + new Vector3(0f, 0.5f, 0f), at + new Vector3(0f, 0.7f, 0f)]);

        Assert.Equal(-distance, egg.Position.X);
        Assert.Equal(breaks, game.State == GameState.Finished);
        // Held past the tap time, so the release is no tap.
        game.Runner.StepSeconds(0.3f);
        game.Lift();
        Assert.Equal(0, game.HeartsLost);
    }
}
