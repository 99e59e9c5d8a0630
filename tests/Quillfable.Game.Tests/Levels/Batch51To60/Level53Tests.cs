/*
 * Tests level 53, where dropping the food in the pig house starts a two-second sequence that ends
 * in the win. The first test stops the clock just before and just after that moment; the second
 * plays the wrong drops and makes sure none of them starts the sequence.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level53Tests
{
    private const string Food = "猪食";

    public static TheoryData<string> WrongDrops => new() { "pig into the house", "food in place", "pig in place" };

    [Fact]
    public void TheLevelIsSolvedTwoSecondsAfterTheFoodIsDroppedInThePigHouse()
    {
        using var game = new LevelHarness(53, LevelHarness.Chinese);
        var house = game.Find("猪圈").Transform.Position;
        game.Do(game.Moves.Drag(Food, house));

        // At 1.85 seconds the food has already shrunk to nothing, yet the level is still open.
        game.Runner.StepSeconds(1.85f);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(Vector3.Zero, game.Find(Food).Transform.LocalScale);

        // Brings the total to 2.05 seconds, just past the two at which the level ends with the pig
        // shrunk away inside the house.
        game.Runner.StepSeconds(0.2f);
        Assert.Equal(GameState.Finished, game.State);
        var pig = game.Find("小猪").Transform;
        Assert.Equal(Vector3.Zero, pig.LocalScale);
        Assert.Equal(house, pig.Position);
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(WrongDrops))]
    public void AnyOtherDropCostsOneHeartAndGoesBack(string drop)
    {
        using var game = new LevelHarness(53, LevelHarness.Chinese);
        // The row's first word picks the object to drag, so a new row must start with "pig" or it
        // moves the food.
        var name = drop.StartsWith("pig", StringComparison.Ordinal) ? "小猪" : Food;
        var start = game.Find(name).Transform.Position;
        if (drop == "pig into the house") game.Do(game.Moves.Drag(name, game.Find("猪圈").Transform.Position));
        else game.DropInPlace(name);

        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(name).Transform.Position);
        Assert.Equal(1, game.HeartsLost);
        // Waits longer than the two-second sequence, so a win that came late would be caught.
        game.Runner.StepSeconds(2.5f);
        Assert.Equal(GameState.Playing, game.State);
    }
}
