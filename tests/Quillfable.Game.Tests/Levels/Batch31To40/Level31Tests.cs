/*
 * Checks level 31, where the pig has to be shaken down by device motion and taps or drags only
 * cost hearts. Motion is fed in two ways: Tilt holds one reading for some seconds, while the
 * pattern test sets a reading before each single frame. Shaking time has to pass two seconds, and
 * a still pause of a full second clears it. The fall is animated after the state has already
 * become Finished, so tests of the landing step on for another half second.
 */
using System.Numerics;
using Quillfable.Engine.Input;
using Quillfable.Game.Flow;
using Quillfable.Game.Levels;

namespace Quillfable.Game.Tests.Levels.Batch31To40;

public sealed class Level31Tests
{
    private const string Pig = "小猪";
    private const float PigFloorY = -3.12f;
    /// <summary>
    /// Only X is above 1, which is enough: one axis over the limit in the positive direction
    /// counts.
    /// </summary>
    private static readonly Vector3 Shaking = new(2f, -1f, 0f);

    public static TheoryData<string> Taps => new() { "衣柜", Pig, "梯子" };

    public static TheoryData<string> Drags => new() { Pig, "梯子" };

    /// <summary>Frames of exactly a quarter of a second: S shaking, N still; whether the pig falls.</summary>
    public static TheoryData<string, bool> Patterns => new()
    {
        // Eight shaking frames are exactly 2 s, which is not more than 2.
        { "SSSSSSSS", false },
        { "SSSSSSSSS", true },
        // Three still frames leave a quarter of the grace second: the shaking time is kept.
        { "SSSSNNNSSSSS", true },
        // Four still frames use the whole grace second: the count starts again.
        { "SSSSNNNNSSSSS", false },
        { "SSSSNNNNSSSSSSSSS", true },
    };

    /// <summary>Only a reading above 1 g in the positive direction of an axis counts as shaking.</summary>
    public static TheoryData<float, float, float, bool> Readings => new()
    {
        { 1.5f, -1f, 0f, true },
        { 0f, 1.5f, 0f, true },
        { 0f, -1f, 1.5f, true },
        { -3f, -1f, 0f, false },
        { 0f, -3f, 0f, false },
        { 0f, -1f, -3f, false },
        { 1f, 1f, 1f, false },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void EveryTapCostsAHeart(string target)
    {
        using var game = new LevelHarness(31, LevelHarness.Chinese);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Fact]
    public void TappingTheWardrobeOpensItsDoorAndStillCostsAHeart()
    {
        using var game = new LevelHarness(31, LevelHarness.Chinese);
        // The door is taken from the level script and checked as inactive first, so the later
        // check proves that the tap opened it.
        var door = ((Level_31)game.Script).door!;
        Assert.False(door.ActiveSelf);

        game.Do(game.Moves.Tap("衣柜"));

        Assert.True(door.ActiveSelf);
        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Drags))]
    public void EveryDragCostsAHeart(string target)
    {
        using var game = new LevelHarness(31, LevelHarness.Chinese);
        var from = game.Find(target).Transform.Position;
        // The drop point is relative to where the object starts, 1.5 to the left and 1 down.
        game.Do(game.Moves.Drag(target, from + new Vector3(-1.5f, -1f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
    }

    [Theory]
    [MemberData(nameof(Patterns))]
    public void ThePigFallsAfterMoreThanTwoSecondsOfShakingWithPausesUnderASecondForgiven(string frames, bool falls)
    {
        using var game = new LevelHarness(31, LevelHarness.Chinese);
        // 1/60 s scaled by 15 rounds to exactly 0.25 s, so the sums are exact.
        game.Runtime.Clock.TimeScale = 15f;
        // The reading is set before the step, so each letter governs exactly one frame of 0.25 s.
        // For SSSSNNNSSSSS, 1 s is kept over a 0.75 s pause and 1.25 s more makes 2.25 s, so the
        // pig falls. With a fourth N the first second is lost and 1.25 s is too little.
        foreach (char frame in frames)
        {
            game.Runtime.Motion.Acceleration = frame == 'S' ? Shaking : DeviceMotion.Upright;
            game.Runner.Step();
        }

        Assert.Equal(falls, game.State == GameState.Finished);
        Assert.Equal(0, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Readings))]
    public void OnlyReadingsAboveOneGInAPositiveDirectionCountAsShaking(float x, float y, float z, bool counts)
    {
        using var game = new LevelHarness(31, LevelHarness.Chinese);
        // Held for 2.5 s, well past the two seconds needed, so an unfinished level means that the
        // reading did not count, not that time ran out.
        game.Do(game.Moves.Tilt(new Vector3(x, y, z), 2.5f));

        Assert.Equal(counts, game.State == GameState.Finished);
    }

    [Fact]
    public void ThePigLandsOnTheFloorHalfASecondAfterTheShaking()
    {
        using var game = new LevelHarness(31, LevelHarness.Chinese);
        var pig = game.Find(Pig).Transform;
        var x = pig.Position.X;

        game.Do(game.Moves.Tilt(Shaking, 2.1f));
        Assert.Equal(GameState.Finished, game.State);
        // The level is already finished here with the pig still to land; this half second lets the
        // fall end before its height is compared to three decimals.
        game.Runner.StepSeconds(0.5f);

        Assert.Equal(PigFloorY, pig.Position.Y, 3);
        Assert.Equal(x, pig.Position.X);
    }

    [Fact]
    public void ShakingIsWatchedWhateverTheGameState()
    {
        using var game = new LevelHarness(31, LevelHarness.Chinese);
        // Five taps at one heart each use up the hearts and end the game before any shaking
        // starts.
        game.Repeat(5, () => game.Moves.Tap(Pig));
        Assert.Equal(GameState.GameOver, game.State);

        game.Do(game.Moves.Tilt(Shaking, 2.1f));
        game.Runner.StepSeconds(0.5f);

        Assert.Equal(PigFloorY, game.Find(Pig).Transform.Position.Y, 3);
    }
}
