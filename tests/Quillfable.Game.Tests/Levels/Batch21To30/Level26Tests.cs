/*
 * Checks level 26, where dragging down on the water lowers it until the tank is nearly empty. Taps
 * cost a heart, and a dragged fish costs one and returns to its place. The water tests press, move
 * and lift step by step, reading the water's vertical scale as its height between 0 and 1. They
 * cover the upper limit, the fall per unit of finger travel and the exact frame of the win.
 */
using System.Numerics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level26Tests
{
    /// <summary>
    /// Finger travel that lowers the water from full to nothing, in world units: moving down by 1
    /// takes 1/3.73, about 0.268, off the scale.
    /// </summary>
    private const float FullHeight = 3.73f;
    private static readonly Vector3 WaterPoint = new(0f, 1.0f, 0f);

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(26);

    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(26, "鱼缸", "水", "小鱼1");

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void TapsCostAHeart(string language, string target)
    {
        using var game = new LevelHarness(26, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ADraggedFishGoesBackAndCostsAHeart(string language)
    {
        using var game = new LevelHarness(26, language);
        var fish = game.Find("小鱼2").Transform;
        var start = fish.Position;

        game.Do(game.Moves.Drag("小鱼2", new Vector3(2.5f, -4.5f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(start, fish.Position);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void PullingUpNeverRaisesTheWaterAboveFull(string language)
    {
        using var game = new LevelHarness(26, language);
        var water = game.Find("水").Transform;

        game.PressAlong([WaterPoint, WaterPoint + new Vector3(0f, 0.5f, 0f), WaterPoint + new Vector3(0f, 2.5f, 0f)]);
        Assert.Equal(1f, water.LocalScale.Y);

        // The finger comes down 1 unit from its peak at +2.5 but is still above where it pressed.
        // The height must fall at once to about 0.732, so pulling past full stores no slack that
        // would first have to be undone.
        game.MoveTo(WaterPoint + new Vector3(0f, 1.5f, 0f));
        game.Lift();

        Assert.Equal(1f - 1f / FullHeight, water.LocalScale.Y, 3);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void SolvedInTheFrameTheWaterDropsBelowAFifth(string language)
    {
        using var game = new LevelHarness(26, language);
        var water = game.Find("水").Transform;
        var finger = WaterPoint;
        game.Press(finger);

        float before = water.LocalScale.Y;
        // The finger starts at Y 1 and sinks 0.1 a step. The win needs 0.8 x 3.73, about 2.98
        // units or some 30 steps; the limit at -6 ends the loop if the win never comes.
        while (game.State == GameState.Playing && finger.Y > -6f)
        {
            before = water.LocalScale.Y;
            finger -= new Vector3(0f, 0.1f, 0f);
            game.MoveTo(finger);
        }

        Assert.Equal(GameState.Finished, game.State);
        // before holds the height just ahead of the last move, so this pins the win to the step
        // that crossed 0.2 and not to a later one.
        Assert.True(before >= 0.2f && water.LocalScale.Y < 0.2f, $"height went from {before} to {water.LocalScale.Y}");
        Assert.Equal(new Vector3(0f, 0.65f, 0f), game.Find("小鱼1").Transform.LocalPosition);
        Assert.Equal(new Vector3(0f, 0.65f, 0f), game.Find("小鱼2").Transform.LocalPosition);
    }
}
