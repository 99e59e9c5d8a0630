/*
 * Checks the two ways of moving the car in level 28: dragging it and tilting the phone. Drag tests
 * compare the car's position after the drop with the one before the press. Tilt tests set the
 * motion reading, which stays in force until replaced, and step the runner frame by frame while
 * watching the car's velocity, position or the game state.
 */
using System.Numerics;
using Quillfable.Engine.Physics;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Levels.Batch21To30;

public sealed class Level28Tests
{
    private static readonly Vector3 Right = new(1f, 0f, 0f);

    public static TheoryData<string> Languages => LevelHarness.LanguageRows(28);

    /// <summary>
    /// Pairs a language with a target; the empty bay is a wrong tap just as the cars are.
    /// </summary>
    public static TheoryData<string, string> WrongTaps => LevelHarness.Cases(28, "车", "车位", "蓝车1");

    [Theory]
    [MemberData(nameof(WrongTaps))]
    public void TapsCostAHeart(string language, string target)
    {
        using var game = new LevelHarness(28, language);
        game.Do(game.Moves.Tap(target));

        Assert.Equal(1, game.HeartsLost);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ACarDroppedOutsideTheBayReturnsToWhereItsDragBeganAtZeroDepth(string language)
    {
        using var game = new LevelHarness(28, language);
        var car = game.Find("车").Transform;
        var start = car.Position;

        game.Do(game.Moves.Drag("车", new Vector3(-1.5f, 1.0f, 0f)));

        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(GameState.Playing, game.State);
        // Only X and Y are compared, with 0.05 of slack, because depth has its own rule: it must
        // end at exactly 0.
        Assert.True(Vector2.Distance(new Vector2(start.X, start.Y), new Vector2(car.Position.X, car.Position.Y)) < 0.05f,
            $"the car is at {car.Position}, its drag began at {start}");
        Assert.Equal(0f, car.Position.Z);
    }

    /// <summary>A mouse's first motion event may land far from where the button went down.</summary>
    [Fact]
    public void ACarWhoseDragJumpsOffItAtTheFirstMoveStillReturns()
    {
        using var game = new LevelHarness(28, LevelHarness.English);
        var car = game.Find("车").Transform;
        var start = car.Position;

        game.Press(start);
        game.MoveTo(new Vector3(-1.5f, 1.0f, 0f));
        game.Lift();

        Assert.Equal(1, game.HeartsLost);
        Assert.True(Vector2.Distance(new Vector2(start.X, start.Y), new Vector2(car.Position.X, car.Position.Y)) < 0.05f,
            $"the car is at {car.Position}, its drag began at {start}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheTiltPushesTheCarOnlyWhileItIsSlowerThanFour(string language)
    {
        using var game = new LevelHarness(28, language);
        var car = game.Find("车").GetComponent<Rigidbody2D>()!;
        game.Runtime.Motion.Acceleration = Right;

        float fastest = 0f;
        // Thirty frames are half a second. The peak is kept rather than the last speed, since the
        // car may slow down again within that time.
        for (int frame = 0; frame < 30; frame++)
        {
            game.Runner.Step();
            fastest = MathF.Max(fastest, car.Velocity.Length());
        }

        // The lower bound shows that the tilt really drives the car up to the limit; without it a
        // car that hardly moved would pass.
        Assert.True(fastest > 3.5f, $"the car only reached {fastest}");
        // One frame's push (20 x 1/60) may carry it just past 4.
        Assert.True(fastest < 4.4f, $"the car reached {fastest}");
        Assert.Equal(0f, car.Transform.EulerAngles.Z, 3);
    }

    /// <summary>The tilt alone solves it: a car that rolls into the bay is parked there, the same as a car dropped there.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ACarTiltedIntoTheBayIsParked(string language)
    {
        using var game = new LevelHarness(28, language);
        var car = game.Find("车").Transform;
        var bay = game.Find("车位").Transform.Position;
        // Up the free lane on the left to the bay's row, stop with the phone flat, then right into the bay.
        game.Runtime.Motion.Acceleration = new Vector3(0f, 1f, 0f);
        // Stops 0.2 short of the bay's row, or after 240 frames (4 s), so a stuck car fails the
        // test instead of hanging it.
        for (int frame = 0; frame < 60 * 4 && car.Position.Y < bay.Y - 0.2f; frame++) game.Runner.Step();
        game.Runtime.Motion.Acceleration = new Vector3(0f, 0f, -1f);
        // One flat frame takes away the upward speed, which would otherwise carry the car past the
        // row while it is pushed right.
        game.Runner.Step();
        Assert.Equal(GameState.Playing, game.State);
        game.Runtime.Motion.Acceleration = Right;
        for (int frame = 0; frame < 60 * 4 && game.State == GameState.Playing; frame++) game.Runner.Step();

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
        Assert.Equal(1, game.CoinsGained);
        // Exact equality: parking puts the car on the bay's own position, not merely somewhere
        // inside it.
        Assert.Equal(bay, car.Position);
        // The phone is still tilted right here, so this also shows that a parked car is no longer
        // pushed.
        game.Runner.StepSeconds(0.5f);
        Assert.Equal(bay, car.Position);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ANearlyFlatPhoneStopsTheCarAtOnce(string language)
    {
        using var game = new LevelHarness(28, language);
        var car = game.Find("车").GetComponent<Rigidbody2D>()!;
        game.Runtime.Motion.Acceleration = Right;
        game.Runner.Step(12);
        Assert.True(car.Velocity.Length() > 1f);

        // The small X and Y parts are deliberate input: a reading this close to flat must stop the
        // car and not push it slowly.
        game.Runtime.Motion.Acceleration = new Vector3(0.1f, 0.1f, -1f);
        game.Runner.Step();

        Assert.Equal(Vector2.Zero, car.Velocity);
    }
}
