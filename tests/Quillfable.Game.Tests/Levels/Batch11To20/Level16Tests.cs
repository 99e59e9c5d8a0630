/*
 * Checks how the goal of level 16 rides up and down, how touches interrupt that ride, and what
 * drops and taps cost. Each test builds its own harness, finds objects by their scene names and
 * advances time through the runner, so positions follow from stepped seconds. The expected heights
 * come from the ride's speed: 1.75 a second over a span of 3.5 makes two seconds each way.
 */
using System.Numerics;
using Quillfable.Game.Flow;
using Quillfable.Game.Animation;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>Level 16: the goal rides between -2.6 and 0.9 at 1.75 a second; a miss restarts it from the bottom right.</summary>
public sealed class Level16Tests
{
    private const string Chinese = LevelHarness.Chinese;

    [Fact]
    public void TheGoalRidesUpForTwoSecondsThenDownForTwo()
    {
        using var game = new LevelHarness(16, Chinese);
        var goal = game.Find("球门").Transform;

        game.Runner.StepSeconds(1f);
        // One second up from -2.6 gives -2.6 + 1.75 = -0.85; the window allows 0.1 either side.
        // The third second comes down from 0.9 to the same height.
        Assert.InRange(goal.Position.Y, -0.95f, -0.75f);
        game.Runner.StepSeconds(1f);
        Assert.InRange(goal.Position.Y, 0.8f, 0.9f);
        game.Runner.StepSeconds(1f);
        Assert.InRange(goal.Position.Y, -0.95f, -0.75f);
        Assert.Equal(2.59f, goal.Position.X, 3);
    }

    [Fact]
    public void AGrabbedGoalStopsRiding()
    {
        using var game = new LevelHarness(16, Chinese);
        var goal = game.Find("球门").Transform;
        var at = goal.Position;
        game.Press(at);
        game.MoveTo(at + new Vector3(0.2f, 0f, 0f));
        // Read after the move, since the drag itself may shift the goal; only riding during the
        // next half second could then change it.
        var held = goal.Position;

        game.Runner.StepSeconds(0.5f);

        Assert.Equal(held.X, goal.Position.X, 3);
        Assert.Equal(held.Y, goal.Position.Y, 3);
    }

    [Fact]
    public void AGoalPressedAndHeldStillStaysUnderTheFingerAndCanBeDraggedOntoTheBall()
    {
        using var game = new LevelHarness(16, Chinese);
        var goal = game.Find("球门").Transform;
        var at = goal.Position;
        game.Press(at);

        game.Runner.StepSeconds(1f);
        Assert.Equal(at.Y, goal.Position.Y, 3);

        var ball = game.Find("足球").Transform.Position;
        // Ten equal steps, the last at 10/10, so the finger ends exactly on the ball before
        // lifting.
        for (int i = 1; i <= 10; i++) game.MoveTo(Vector3.Lerp(at, ball, i / 10f));
        game.Lift();

        Assert.Equal(GameState.Finished, game.State);
        Assert.Equal(0, game.HeartsLost);
    }

    [Fact]
    public void AGoalPressedAndLetGoWithoutADragRidesOn()
    {
        using var game = new LevelHarness(16, Chinese);
        var goal = game.Find("球门").Transform;
        game.Press(goal.Position);
        game.Runner.StepSeconds(0.5f);
        game.Lift();
        var released = goal.Position.Y;

        game.Runner.StepSeconds(0.5f);

        // Half a second of riding is 0.875. The goal was held near the bottom, so it has room to
        // rise that far without turning at 0.9.
        Assert.InRange(goal.Position.Y, released + 0.7f, released + 1.0f);
    }

    [Fact]
    public void AMissedGoalDropRestartsTheRideFromTheBottomRight()
    {
        using var game = new LevelHarness(16, Chinese);
        // Lets the goal climb to about -1.375 first, so that a return to the bottom can't be
        // mistaken for a goal that never left it.
        game.Runner.StepSeconds(0.7f);

        game.Do(game.Moves.Drag("球门", new Vector3(-1f, 2f, 0f)));

        var goal = game.Find("球门").Transform;
        Assert.Equal(1, game.HeartsLost);
        Assert.Equal(2.59f, goal.Position.X, 3);
        // The 0.1 of slack admits a few frames of riding after the restart.
        Assert.InRange(goal.Position.Y, -2.6f, -2.5f);
        game.Runner.StepSeconds(1f);
        Assert.InRange(goal.Position.Y, -0.95f, -0.7f);
    }

    [Fact]
    public void ADroppedBallCostsAHeartAndGoesBack()
    {
        using var game = new LevelHarness(16, Chinese);
        var start = game.Find("足球").Transform.LocalPosition;

        game.Do(game.Moves.Drag("足球", new Vector3(0.5f, 0f, 0f)));

        Assert.Equal(start, game.Find("足球").Transform.LocalPosition);
        Assert.Equal(1, game.HeartsLost);
    }

    [Fact]
    public void TappingThePlayerPlaysHisKick()
    {
        using var game = new LevelHarness(16, Chinese);
        var kick = game.Find("小人").GetComponent<SpriteSequenceAnimation>()!;
        Assert.Equal(FrameSequenceAnimation.State.waitting, kick.currentState);

        game.Do(game.Moves.Tap("小人"));

        Assert.Equal(FrameSequenceAnimation.State.playing, kick.currentState);
        // The tap is still an error: the kick plays and a heart goes as well.
        Assert.Equal(1, game.HeartsLost);
    }
}
