/*
 * Drags balloons onto the cactus of level 49 and checks when they pop and how many are needed. A
 * balloon goes half a second after touching the cactus and counts once, and the level finishes on
 * the eighth. The cactus's own place depends on the screen's height divided by its width, which a
 * table of sizes checks at and around the limits. Positions come from SceneLocator, so the drags
 * follow the objects wherever the level puts them.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level49Tests
{
    private const string Cactus = "仙人掌";

    /// <summary>Screen sizes and where the cactus stands on its holder; the template puts it at (-0.14, 4.66).</summary>
    public static TheoryData<int, int, float, float> Screens => new()
    {
        { 500, 1000, -0.545f, 5.09f },  // exactly 2.0
        { 500, 1100, -0.545f, 5.09f },
        { 1000, 1500, 0.29f, 4.42f },
        { 1000, 1450, -0.14f, 4.66f },  // exactly 1.45 keeps the template's place
        { 1000, 1550, -0.14f, 4.66f },  // exactly 1.55
        { 750, 1334, -0.14f, 4.66f },
        { 1000, 1700, -0.14f, 4.66f },  // exactly 1.7: template
        { 1000, 1320, 0.615f, 4.295f },
        { 1000, 1300, -0.14f, 4.66f },  // exactly 1.3
        { 1000, 1350, -0.14f, 4.66f },  // exactly 1.35
        { 1000, 1900, -0.14f, 4.66f },
    };

    /// <summary>
    /// The shape is height over width, and the limits themselves keep the template's place. For
    /// example 1500 / 1000 = 1.5 lies between 1.45 and 1.55 and moves the cactus to (0.29, 4.42),
    /// and 1.32 lies between 1.3 and 1.35 and moves it to (0.615, 4.295). From 2.0 up it stands at
    /// (-0.545, 5.09).
    /// </summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheCactusIsPlacedForTheScreenShape(int width, int height, float x, float y)
    {
        using var game = new LevelHarness(49, LevelHarness.English);
        game.Runtime.Screen.Resize(width, height);
        // The restart has to follow the resize, so that the level sets itself up under the new
        // shape.
        game.Logic.RestartGame();
        game.Runner.Step(2);
        var local = game.Find(Cactus).Transform.LocalPosition;
        Assert.Equal(x, local.X, 3);
        Assert.Equal(y, local.Y, 3);
    }

    [Fact]
    public void SevenPopsAreNotEnough()
    {
        using var game = new LevelHarness(49, LevelHarness.Chinese);
        for (int n = 1; n <= 7; n++)
        {
            var from = SceneLocator.WorldCentre(game.Find("气球" + n));
            game.Do(game.Moves.DragPath([from, SceneLocator.WorldCentre(game.Find(Cactus))], 0.8f));
            // Longer than the half second between touch and pop, so the balloon is gone before the
            // next drag.
            game.Runner.StepSeconds(0.6f);
            Assert.False(game.Exists("气球" + n));
        }
        Assert.Equal(GameState.Playing, game.State);
        Assert.True(game.Exists("气球8"));
    }

    /// <summary>A balloon rubbed on and off the spine before it goes touches it several times and still pops once.</summary>
    [Fact]
    public void OneBalloonIsOnePopHoweverOftenItTouchesTheCactus()
    {
        using var game = new LevelHarness(49, LevelHarness.Chinese);
        var spine = SceneLocator.WorldCentre(game.Find(Cactus));
        var balloon = game.Find("气球1").Transform;
        // Under the cactus, then up against it and down clear of it, three times over (the finger moves the balloon by its travel).
        var under = SceneLocator.WorldCentre(balloon.GameObject) + new Vector3(spine.X - balloon.Position.X, 0f, 0f);
        // Measured from the balloon's own position, this brings it to 1.2 below the cactus's
        // centre; the step down then takes it to 2.2 below, clear of the cactus.
        var up = new Vector3(0f, spine.Y - 1.2f - balloon.Position.Y, 0f);
        var down = new Vector3(0f, -1f, 0f);
        game.Do(game.Moves.DragPath([SceneLocator.WorldCentre(balloon.GameObject), under, under + up, under + up + down, under + up, under + up + down, under + up], 0.45f));
        game.Runner.StepSeconds(0.6f);
        Assert.False(game.Exists("气球1"));
        // Six more pops make seven with the first. Had the rubbed balloon counted more than once,
        // the total would reach eight here and the level would no longer be in play.
        for (int n = 2; n <= 7; n++)
        {
            game.Do(game.Moves.DragPath([SceneLocator.WorldCentre(game.Find("气球" + n)), spine], 0.5f));
            game.Runner.StepSeconds(0.6f);
        }

        Assert.Equal(GameState.Playing, game.State);
        Assert.True(game.Exists("气球8"));
        game.Do(game.Moves.DragPath([SceneLocator.WorldCentre(game.Find("气球8")), spine], 0.5f));
        Assert.Equal(GameState.Finished, game.State);
    }

    [Fact]
    public void ABalloonPopsHalfASecondAfterTouchingTheCactus()
    {
        using var game = new LevelHarness(49, LevelHarness.English);
        var from = SceneLocator.WorldCentre(game.Find("气球1"));
        game.Do(game.Moves.DragPath([from, SceneLocator.WorldCentre(game.Find(Cactus))], 0.8f));
        // Still there when the drag ends and gone 0.6 s later, which shows that the pop waits
        // instead of coming with the touch.
        Assert.True(game.Exists("气球1"));
        game.Runner.StepSeconds(0.6f);
        Assert.False(game.Exists("气球1"));
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void ABalloonMovedElsewhereStaysWhole()
    {
        using var game = new LevelHarness(49, LevelHarness.English);
        var from = SceneLocator.WorldCentre(game.Find("气球5"));
        // Moves straight down by one unit, away from the cactus; the full second that follows is
        // twice the pop delay.
        game.Do(game.Moves.DragPath([from, from + new Vector3(0, -1f, 0)], 0.5f));
        game.Runner.StepSeconds(1f);
        Assert.True(game.Exists("气球5"));
        Assert.Equal(0, game.HeartsLost);
    }
}
