/*
 * Checks that the third tap on 碗 finishes level 59, that wrong moves cost hearts without touching
 * the knocks already counted, and that a dragged object returns to its start. Each test builds its
 * own harness, so hearts and knocks start afresh.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch51To60;

public sealed class Level59Tests
{
    public static TheoryData<string> Dropped => new() { "趴狗", "皮球", "碗" };

    [Fact]
    public void TheThirdKnockGetsThePuppyUp()
    {
        using var game = new LevelHarness(59, LevelHarness.Chinese);
        game.Do(game.Moves.Tap("碗"));
        game.Do(game.Moves.Tap("碗"));
        Assert.True(game.Exists("趴狗"));
        Assert.Equal(GameState.Playing, game.State);
        // The bowl counts the knocks so far.
        var numbers = game.Script.GetComponentsInChildren<TextSprite>().Where(t => t.GameObject.Name == "sequence mark number").Select(t => t.Text);
        // Comparing with a one-item list also fails if a second number is left showing, not just
        // if the text is wrong.
        Assert.Equal(["2"], numbers);

        game.Do(game.Moves.Tap("碗"));

        Assert.Equal(GameState.Finished, game.State);
        Assert.False(game.Exists("碗"));
        Assert.False(game.Exists("趴狗"));
        Assert.True(game.Exists("骨头碗"));
        Assert.True(game.Exists("站狗"));
    }

    [Fact]
    public void TapsOnOtherObjectsCostAHeartButKeepTheKnocks()
    {
        using var game = new LevelHarness(59, LevelHarness.Chinese);
        game.Do(game.Moves.Tap("碗"));
        game.Do(game.Moves.Tap("趴狗"));
        game.Do(game.Moves.Tap("碗"));
        game.Do(game.Moves.Tap("皮球"));
        Assert.Equal(GameState.Playing, game.State);

        // This is the third knock but the fifth tap, so finishing here shows that the two wrong
        // taps neither counted as knocks nor reset them.
        game.Do(game.Moves.Tap("碗"));

        Assert.Equal(2, game.HeartsLost);
        Assert.Equal(GameState.Finished, game.State);
    }

    [Theory]
    [MemberData(nameof(Dropped))]
    public void ADragCostsOneHeartAndTheObjectGoesBack(string name)
    {
        using var game = new LevelHarness(59, LevelHarness.Chinese);
        var start = game.Find(name).Transform.Position;
        game.Do(game.Moves.Drag(name, start + new Vector3(1f, 1.2f, 0f)));

        // The slide has to end before the position is read, because the next check wants exact
        // equality with the start.
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(name).Transform.Position);
        Assert.Equal(1, game.HeartsLost);
    }
}
