/*
 * Checks how a dragged object is flung when the finger lifts: the last move sets the speed, and
 * the object then glides for three seconds. Stroke makes the drag and leaves the finger down, so
 * each test can read the position before it calls Release. The tests then step a little past three
 * seconds and compare the resting place with the release point. The speed itself is read from the
 * text log.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Gestures;
using static Quillfable.Game.Tests.Gestures.ActScene;

namespace Quillfable.Game.Tests.Gestures;

public sealed class ThrowTests
{
    /// <summary>Press on the object, cross the threshold, then move <paramref name="stepPixels"/> right on each of <paramref name="steps"/> frames.</summary>
    private static void Stroke(ActScene scene, Vector2 from, float stepPixels, int steps)
    {
        // The first 20 pixels only start the drag and do not carry the object. Its travel is
        // therefore steps x stepPixels, at 100 pixels a unit: 4 steps of 50 pixels move it 2
        // units.
        scene.Run.Press(from);
        var at = from + new Vector2(20, 0);
        scene.Run.MoveTo(at);
        for (int i = 0; i < steps; i++)
        {
            at += new Vector2(stepPixels, 0);
            scene.Run.MoveTo(at);
        }
    }

    [Theory]
    [InlineData(50f, 30f, 90f)] // 0.5 units in one frame: speed 30, flung 90 units
    [InlineData(100f, 50f, 150f)] // 60 units a second is capped at 50
    [InlineData(2f, 1.2f, 0f)] // 0.02 units in one frame: too slow to throw
    public void TheReleaseFlingsAlongTheLastMoveForThreeSeconds(float stepPixels, float speed, float flung)
    {
        var scene = new ActScene();
        var thrown = Box<Throw>("ball");

        Stroke(scene, Screen(0, 0), stepPixels, 4);
        // This has to be read before Release, because the flung distance is measured from here.
        float released = thrown.Transform.Position.X;
        scene.Run.Release();
        scene.Run.StepSeconds(1.5f);
        float halfway = thrown.Transform.Position.X;
        // 1.5 s and 1.6 s add up to 3.1 s, just past the end of the fling, so the object has come
        // to rest.
        scene.Run.StepSeconds(1.6f);

        Assert.Equal(4 * stepPixels / 100, released, 3);
        // The distance is speed x 3 s. A last move of 50 pixels is 0.5 units in 1/60 s, so speed
        // 30 and 90 units; 100 pixels would give 60, which the cap of 50 turns into 150 units.
        Assert.Equal(released + flung, thrown.Transform.Position.X, 2);
        Assert.Equal(0f, thrown.Transform.Position.Y, 4);
        // Half the time must cover more than half the way, as the motion slows towards its end.
        // For the 90 unit fling that means 45 to 89 units past the release.
        if (flung > 0) Assert.InRange(halfway, released + flung / 2, released + flung - 1); // eased, not yet there
        // The speed is logged even when it is too low to throw, so the 1.2 case finds a line here
        // too.
        var line = Log.Lines().Last(l => l.StartsWith("speed = ", StringComparison.Ordinal));
        Assert.Equal(speed, float.Parse(line["speed = ".Length..], System.Globalization.CultureInfo.InvariantCulture), 2);
    }

    [Fact]
    public void TheRecordsSurviveTheTouchSoAnyLaterFingerUpFlingsAgain()
    {
        var scene = new ActScene();
        var thrown = Box<Throw>("ball");
        Stroke(scene, Screen(0, 0), 50, 3);
        scene.Run.Release();
        scene.Run.StepSeconds(1f);

        scene.Run.Press(Screen(-3, -6)); // off the object: adds no record, and the fling does not ask
        // Read with the finger down and the first fling cut short after about a second. The second
        // fling covers its full 90 units from this point, not from the first release.
        float restarted = thrown.Transform.Position.X;
        scene.Run.Release();
        scene.Run.StepSeconds(3.1f);

        Assert.Equal(restarted + 90f, thrown.Transform.Position.X, 2);
    }

    [Fact]
    public void AStillReleaseOrAnUntouchedObjectThrowsNothing()
    {
        var scene = new ActScene();
        var thrown = Box<Throw>("ball");
        var log = new HookLog();
        log.Watch(thrown);

        // The first touch rests on the object without moving and the second moves but begins
        // beside it. Neither gives a throw, so each leaves only its start line in the log.
        scene.Run.HoldAt(Screen(0, 0), 0.3f);
        scene.Run.Drag(Screen(2, 0), Screen(3, 0), 0.1f);
        scene.Run.StepSeconds(3);

        Assert.Equal(Vector3.Zero, thrown.Transform.Position);
        Assert.Equal(["start ball", "start ball"], log.Lines);
        Assert.DoesNotContain(Log.Lines(), l => l.StartsWith("speed = ", StringComparison.Ordinal));
    }

    [Fact]
    public void ANewFlingStopsTheRunningOneFirst()
    {
        var scene = new ActScene();
        var thrown = Box<Throw>("ball");
        Stroke(scene, Screen(0, 0), 50, 3);
        scene.Run.Release();
        scene.Run.StepSeconds(1f);

        // The ball is still gliding, so the press has to aim at where it is now; a fixed spot
        // would miss it.
        var at = scene.Run.ToScreen(thrown.Transform.Position);
        Stroke(scene, at, -50, 3); // back to the left at the same speed
        float released = thrown.Transform.Position.X;
        scene.Run.Release();
        scene.Run.StepSeconds(3.1f);

        // Only the new fling may count: 90 units to the left of the second release. A first fling
        // still running would pull the ball away from that spot.
        Assert.Equal(released - 90f, thrown.Transform.Position.X, 2);
    }
}
