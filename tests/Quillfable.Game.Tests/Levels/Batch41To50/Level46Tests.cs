/*
 * Plays level 46, where a number is tapped as a guess, the phone is shaken, and the die under the
 * cup is then shown and judged. The tests step time in amounts that fall on either side of the
 * level's delays, so the order of moves and waits matters: tap, shake, wait for the die, wait for
 * the verdict. They also cover shakes that are too short and drags that cost a heart, reading
 * results from hearts, game state, tints and positions.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level46Tests
{
    private const string Cup = "骰盅";
    private const string Dice = "骰子";

    private static Color Tint(LevelHarness game, string number) => game.Find(number).GetComponent<SpriteRenderer>()!.Color;

    [Fact]
    public void TheDiceShowsOneSecondAfterTheShakingStops()
    {
        using var game = new LevelHarness(46, LevelHarness.English);
        game.Do(game.Moves.Tap("2"));
        // Taps during a guess change nothing.
        game.Do(game.Moves.Tap("3"));
        Assert.Equal(new Color(1f, 0.86f, 0.45f, 1f), Tint(game, "2"));
        Assert.Equal(Color.White, Tint(game, "3"));

        game.Do(game.Moves.Shake(2.5f));
        // The two waits bracket the one-second delay: at 0.8 s the die is still hidden, at 0.8 +
        // 0.3 = 1.1 s it shows.
        game.Runner.StepSeconds(0.8f);
        Assert.False(game.Exists(Dice));
        game.Runner.StepSeconds(0.3f);
        Assert.True(game.Exists(Dice));
    }

    [Fact]
    public void ASecondOrLessAboveTheThresholdStartsAgainSilently()
    {
        using var game = new LevelHarness(46, LevelHarness.English);
        game.Do(game.Moves.Tap("1"));
        // Every frame of the shake reads above 0.85 g: 0.8 s of shaking gathers 0.8 s, not enough.
        game.Do(game.Moves.Shake(0.8f));
        game.Runner.StepSeconds(3f);
        Assert.False(game.Exists(Dice));
        Assert.Equal(0, game.HeartsLost);
        // The guess still stands: a longer shake now reveals it.
        game.Do(game.Moves.Tilt(new Vector3(1f, 0f, 0f), 1.2f));
        game.Runner.StepSeconds(1.1f);
        Assert.True(game.Exists(Dice));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void TheFaceDecides(int seed)
    {
        using var game = new LevelHarness(46, LevelHarness.Chinese);
        // The seed has to be set before the shake for the same face to come up on each run.
        game.Runtime.Random.Reseed(seed);
        var script = (Level_46)game.Script;
        var cupAt = game.Find(Cup).Transform.Position;
        game.Do(game.Moves.Tap("1"));
        game.Do(game.Moves.Shake(2.5f));
        game.Runner.StepSeconds(1.1f);

        // The face is known only by its sprite's index in shaizi_skins: with a guess of 1, index 0
        // wins and index 1 or 2 loses.
        var face = Array.IndexOf(script.shaizi_skins, game.Find(Dice).GetComponent<SpriteRenderer>()!.Sprite);
        Assert.InRange(face, 0, 2);
        // The cup lifts straight up off the die.
        game.Runner.StepSeconds(0.4f);
        DropMoves.AssertNear(cupAt + new Vector3(0f, 1.5f, 0f), game.Find(Cup).Transform.Position);
        if (seed == 1) game.Snapshot("cup_lifted");
        // By now 1.1 + 0.4 + 1.7 = 3.2 s have passed since the shake, enough for the verdict to
        // have been given.
        game.Runner.StepSeconds(1.7f);

        if (face == 0)
        {
            Assert.Equal(GameState.Finished, game.State);
            return;
        }
        Assert.Equal(1, game.HeartsLost);
        Assert.False(game.Exists(Dice));
        // No finger made this verdict: the cross shows on the lifted cup, which shakes as it comes down.
        var cross = game.Find("error cross").GetComponent<SpriteRenderer>()!;
        Assert.True(cross.Enabled);
        DropMoves.AssertNear(cupAt + new Vector3(0f, 1.5f, 0f), cross.Transform.Position);
        // The shaking is read from the draw offset, apart from the transform position that the
        // checks on the cup's path use.
        Assert.NotEqual(Vector2.Zero, game.Find(Cup).GetComponent<DrawOffset>()!.Offset);
        game.Runner.StepSeconds(0.4f);
        DropMoves.AssertNear(cupAt, game.Find(Cup).Transform.Position);
        // White again means the guess is cleared, which lets the next tap take the tint; while a
        // guess stands, a tap on another number changes nothing.
        Assert.Equal(Color.White, Tint(game, "1"));
        // A new number can be chosen.
        game.Do(game.Moves.Tap("3"));
        Assert.Equal(new Color(1f, 0.86f, 0.45f, 1f), Tint(game, "3"));
    }

    [Fact]
    public void TheCupTakenOffByHandShowsTheDieUntilItIsBackOverIt()
    {
        using var game = new LevelHarness(46, LevelHarness.English);
        var cup = game.Find(Cup).Transform.Position;
        game.Press(cup);
        game.MoveTo(cup + new Vector3(0.5f, 1.2f, 0f));
        game.MoveTo(cup + new Vector3(1f, 2f, 0f));
        // The finger is still down, so the die shows during the drag itself and not as a result of
        // the drop.
        Assert.True(game.Exists(Dice));

        game.Lift();
        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        // One more frame runs after the slide back before the die is expected to be hidden.
        game.Runner.Step();
        Assert.False(game.Exists(Dice));
    }

    [Theory]
    [InlineData(Cup)]
    [InlineData("2")]
    public void ADragCostsOneHeartAndTheObjectGoesBack(string name)
    {
        using var game = new LevelHarness(46, LevelHarness.English);
        var start = game.Find(name).Transform.Position;
        game.Do(game.Moves.Drag(name, start + new Vector3(1.2f, 1f, 0)));
        Assert.Equal(1, game.HeartsLost);
        game.AwaitSlideBack();
        Assert.Equal(start, game.Find(name).Transform.Position);
    }
}
