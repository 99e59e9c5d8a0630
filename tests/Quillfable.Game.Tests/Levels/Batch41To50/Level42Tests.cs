/*
 * Plays finger strokes on level 42's bulb and pulls on its switch, and checks what each costs.
 * Leftward strokes on the bulb add up, and the third puts the light out. A rightward stroke, a tap
 * on the bulb or letting go of the switch costs a heart. Strokes are built from the harness's
 * Press, MoveTo and Lift, in that order, so a test controls exactly how far the finger travels.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch41To50;

public sealed class Level42Tests
{
    private const string Bulb = "灯泡";
    private const string Switch = "开关";

    /// <summary>A stroke that starts on the bulb, passes the move threshold, then travels <paramref name="netX"/> counted world units.</summary>
    private static void Stroke(LevelHarness game, float netX)
    {
        var at = SceneLocator.WorldCentre(game.Find(Bulb));
        // The first move goes 0.2 against the stroke to use up the threshold, so travel counts
        // from there. For netX = -0.8 the finger goes to +0.2, -0.2 and -0.6 from the bulb's
        // centre, a net -0.8.
        var past = at + new Vector3(netX < 0 ? 0.2f : -0.2f, 0, 0);
        game.Press(at);
        // Rest past the tap time first: a short quick stroke would also be a tap on the bulb.
        game.Runner.StepSeconds(0.3f);
        game.MoveTo(past);
        game.MoveTo(past + new Vector3(netX / 2, 0, 0));
        game.MoveTo(past + new Vector3(netX, 0, 0));
        game.Lift();
    }

    /// <summary>
    /// Only a positive net travel costs a heart; leftward strokes and one that ends where counting
    /// began cost nothing.
    /// </summary>
    public static TheoryData<string, float, int> Strokes => new()
    {
        { LevelHarness.English, -0.3f, 0 }, { LevelHarness.English, 0f, 0 }, { LevelHarness.English, 0.3f, 1 },
        { LevelHarness.Chinese, -0.45f, 0 }, { LevelHarness.Chinese, 0.6f, 1 },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void OnlyARightwardStrokeOnTheBulbCostsAHeart(string language, float netX, int hearts)
    {
        using var game = new LevelHarness(42, language);
        Stroke(game, netX);
        Assert.Equal(hearts, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void OnlyTheThirdLeftwardStrokeTurnsTheLightOff()
    {
        using var game = new LevelHarness(42, LevelHarness.English);
        var bulbAt = game.PositionOf(Bulb);
        Stroke(game, -0.8f);
        // The rightward stroke between the leftward ones neither counts nor clears the count: the
        // level is still open after two leftward strokes and ends on the third.
        Stroke(game, 0.3f);
        Stroke(game, -0.8f);
        Assert.Equal(GameState.Playing, game.State);
        // Each counted stroke turns the bulb a step out of its socket, drawn only.
        game.Runner.StepSeconds(0.4f);
        game.Snapshot("two_turns");
        var drawn = game.Find(Bulb).GetComponent<DrawOffset>()!;
        Assert.Equal(40f, drawn.Angle, 3);
        Assert.True(drawn.Offset.Y < 0f);
        Assert.Equal(bulbAt, game.PositionOf(Bulb));
        Stroke(game, -0.8f);
        Assert.Equal(GameState.Finished, game.State);
        Assert.Same(((Level_42)game.Script).dengpaoguan, game.Find(Bulb).GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)] // past the groove's end
    public void LettingGoOfTheSwitchCostsAHeartAndItSpringsBack(float pull)
    {
        using var game = new LevelHarness(42, LevelHarness.English);
        var knob = game.Find(Switch).Transform;
        var at = knob.Position;
        game.Press(at);
        game.Runner.StepSeconds(0.3f);
        game.MoveTo(at - new Vector3(0, 0.2f, 0));
        game.MoveTo(at - new Vector3(0, 0.2f + pull, 0));
        // The knob may travel between -2.94 and -4.16, a groove 1.22 long. A pull of 0.5 stays
        // inside it, while a pull of 3 must stop at the lower end; the 1e-4 allows for float
        // rounding.
        Assert.InRange(knob.LocalPosition.Y, -4.16f - 1e-4f, -2.94f);
        if (pull > 2f) Assert.Equal(-4.16f, knob.LocalPosition.Y, 3);
        game.Lift();
        Assert.Equal(1, game.HeartsLost);
        // Compared exactly and without a wait, so the knob has to be back at the top once Lift
        // returns.
        Assert.Equal(-2.94f, knob.LocalPosition.Y);
    }

    [Fact]
    public void ATapOnTheBulbCostsAHeart()
    {
        using var game = new LevelHarness(42, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(Bulb));
        Assert.Equal(1, game.HeartsLost);
    }
}
