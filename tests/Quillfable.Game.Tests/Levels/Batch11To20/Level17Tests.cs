/*
 * Checks the hold that solves level 17 by counting frames: at 60 a second, 300 frames are 5.0 s.
 * The tests press the square and step the runner to one frame short of the goal, then one more, so
 * an error of a single frame shows. The press itself runs the first held frame, which is why the
 * step counts add up to one less than the total.
 */
using System.Numerics;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 17: 300 held frames (5.0 s of frame time) of the first finger round the square.</summary>
public sealed class Level17Tests
{
    private static Vector3 Square(LevelHarness game) => SceneLocator.WorldCentre(game.Find("方块"));

    [Fact]
    public void TheSquareTurnsRoundOnTheThreeHundredthHeldFrame()
    {
        using var game = new LevelHarness(17, LevelHarness.Chinese);
        var renderer = game.Find("方块").GetComponent<Quillfable.Engine.Rendering.SpriteRenderer>()!;
        var square = renderer.Sprite;

        game.Press(Square(game));
        // The press and 298 steps make 299 held frames, one too few, so the sprite must still be
        // the old one.
        game.Runner.Step(298);
        Assert.Equal(GameState.Playing, game.State);
        Assert.Same(square, renderer.Sprite);

        game.Runner.Step();

        Assert.Equal(GameState.Finished, game.State);
        Assert.NotSame(square, renderer.Sprite);
        game.Lift();
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void ASecondFingerNeitherAddsTimeNorResetsIt()
    {
        using var game = new LevelHarness(17, LevelHarness.Chinese);
        game.Press(Square(game));
        game.Runner.Step(199);

        // The second finger goes down and up between steps and adds no frame. The count is 1 + 199
        // + 50 + 49 = 299, still in play; if its 50 frames counted twice, the level would already
        // be won.
        game.Runner.Hand.Down(SceneLocator.WorldToScreen(Square(game) + new Vector3(0.5f, 0f, 0f)), 1);
        game.Runner.Step(50);
        game.Runner.Hand.Up(1);
        game.Runner.Step(49);
        Assert.Equal(GameState.Playing, game.State);

        game.Runner.Step();
        Assert.Equal(GameState.Finished, game.State);
    }

    [Fact]
    public void ANewTouchStartsTheCountAgain()
    {
        using var game = new LevelHarness(17, LevelHarness.Chinese);
        // The two holds make 6 s together, which would win if time carried over from one touch to
        // the next. Letting go early costs no heart.
        game.Do(game.Moves.Hold("方块", 3f));
        game.Do(game.Moves.Hold("方块", 3f));

        Assert.Equal(GameState.Playing, game.State);
        Assert.Equal(0, game.HeartsLost);
    }
}
