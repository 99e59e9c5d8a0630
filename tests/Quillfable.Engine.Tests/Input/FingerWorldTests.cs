/*
 * Checks the conversion of finger positions from screen pixels to world points through an
 * orthographic camera. Each test presses a finger with the headless runner, which processes a
 * frame at once, and then asks the finger for points at a given distance in front of the camera.
 */
using System.Numerics;
using Quillfable.Testing;

namespace Quillfable.Engine.Tests.Input;

public sealed class FingerWorldTests
{
    // Design screen 750 × 1334 with orthographic size 6.67: 100 pixels per world unit, centre (375, 667).
    [Theory]
    [InlineData(375f, 667f, 0f, 0f)]
    [InlineData(475f, 767f, 1f, 1f)]
    [InlineData(175f, 467f, -2f, -2f)]
    public void WorldPointAtDepthFiveThroughACameraAtMinusFiveLiesOnZeroPlane(float sx, float sy, float wx, float wy)
    {
        var run = new HeadlessRunner();
        TouchRecorder.MainCamera(new Vector3(0, 0, -5));
        run.Press(new Vector2(sx, sy));

        var world = run.Touch.Fingers[0].GetWorldPosition(5);

        Assert.Equal(wx, world.X, 3);
        Assert.Equal(wy, world.Y, 3);
        Assert.Equal(0f, world.Z, 5);
    }

    [Fact]
    public void WorldDeltaAndLastPositionFollowTheGivenCamera()
    {
        var run = new HeadlessRunner();
        TouchRecorder.MainCamera(new Vector3(0, 0, -5));
        var other = TouchRecorder.MainCamera(new Vector3(10, 0, -5));
        // MainCamera tags both cameras, so the second loses its tag to leave the first as the only
        // main camera.
        other.GameObject.Tag = "Untagged";
        run.Press(new Vector2(375, 667));
        run.MoveTo(new Vector2(425, 667));
        var finger = run.Touch.Fingers[0];

        // 50 pixels are 0.5 units at any depth, because an orthographic view does not widen with
        // distance.
        Assert.Equal(0.5f, finger.GetWorldDelta(1).X, 3);
        Assert.Equal(0f, finger.GetLastWorldPosition(5).X, 3);
        Assert.Equal(10.5f, finger.GetWorldPosition(5, other).X, 3);
        // Depth counts from the camera: -5 + 1 = -4.
        Assert.Equal(-4f, finger.GetWorldPosition(1).Z, 5);
    }
}
