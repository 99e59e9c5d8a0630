/*
 * Checks the tweens that move, scale and rotate a Transform, along with their tie to the object
 * they animate: destroying it or killing by target ends its tweens and no others. The constructor
 * starts a fresh engine for each test case, and Frames then advances it by 1/60 second a step, so
 * a tween of 0.5 s ends after 30 frames.
 */
using System.Numerics;
using Quillfable.Engine.Tweening;

namespace Quillfable.Engine.Tests.Tweening;

public sealed class TransformTweenTests
{
    public TransformTweenTests() => Runtime.Start(new RuntimeOptions());

    private static void Frames(int count)
    {
        for (int i = 0; i < count; i++) Runtime.Current.Step();
    }

    [Fact]
    public void TweenOfADestroyedObjectIsKilledWithoutCompleting()
    {
        var go = new GameObject("box");
        int completed = 0, updates = 0;
        go.Transform.TweenMove(new Vector3(5, 0, 0), 1f).OnComplete(() => completed++).OnUpdate(() => updates++);
        // A paused tween never comes to its next update by playing, so it shows whether paused
        // tweens are cleaned up as well.
        var paused = go.Transform.TweenScale(2f, 1f).Pause();
        Frames(10);
        EngineObject.Destroy(go);
        // One step lets the destruction take effect before the update count is noted; from then on
        // it must not grow.
        Frames(1);
        int updatesAtDestroy = updates;
        Frames(120);
        Assert.Equal(0, completed);
        Assert.Equal(updatesAtDestroy, updates);
        Assert.False(paused.IsActive);
        Assert.Equal(0, Runtime.Current.Tweens.ActiveCount);
    }

    [Fact]
    public void KillByTargetEndsOnlyThatObjectsTweens()
    {
        var walker = new GameObject("walker");
        var other = new GameObject("other");
        walker.Transform.TweenMoveX(5f, 1f);
        walker.Transform.TweenScale(2f, 1f);
        var untouched = other.Transform.TweenMoveX(5f, 1f);
        Frames(1);
        // Kill returns how many tweens it ended, here the move and the scale. KillTweens on a
        // transform reports its count the same way.
        Assert.Equal(2, Runtime.Current.Tweens.Kill(walker));
        Assert.True(untouched.IsActive);
        Assert.Equal(1, other.Transform.KillTweens());
        Assert.Equal(0, Runtime.Current.Tweens.ActiveCount);
    }

    /// <summary>
    /// At 360 degrees in 60 frames the wheel turns 6 degrees a frame, so 15 frames give 90. After a
    /// full turn the angle reads as 0 again.
    /// </summary>
    [Theory]
    [InlineData(15, 90f)]
    [InlineData(30, 180f)]
    [InlineData(45, 270f)]
    [InlineData(60, 0f)]
    public void RotateBy360AboutZSpinsAWholeTurn(int frames, float expectedZ)
    {
        var wheel = new GameObject("wheel");
        wheel.Transform.TweenRotateBy(new Vector3(0, 0, 360), 1f).SetEase(Ease.Linear);
        Frames(frames);
        var z = wheel.Transform.LocalEulerAngles.Z;
        // The remainder measures the gap around the circle, so 359.99 against an expected 0 counts
        // as 0.01 and not as almost a full turn.
        Assert.True(MathF.Abs(MathF.IEEERemainder(z - expectedZ, 360f)) < 0.05f, $"Z was {z}");
    }

    [Fact]
    public void RotateByAddsToTheCurrentRotationAboutLocalAxes()
    {
        var wheel = new GameObject("wheel");
        // The starting angle is not zero, so a tween that ignored it would end on 240 and not 270.
        wheel.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
        wheel.Transform.TweenRotateBy(new Vector3(0, 0, 3480), 3f);
        Frames(180);
        Assert.Equal(270f, wheel.Transform.LocalEulerAngles.Z, 2); // 30 + 3480 = 9 whole turns + 270
    }

    [Fact]
    public void AbsoluteRotateEndsOnTheTargetAngles()
    {
        var arrow = new GameObject("arrow");
        arrow.Transform.TweenRotate(new Vector3(0, 0, 90), 0.5f);
        Frames(30);
        Assert.Equal(90f, arrow.Transform.EulerAngles.Z, 3);
    }

    [Fact]
    public void OneAxisTweensLeaveTheOtherAxesFree()
    {
        var go = new GameObject("mover");
        // Three tweens run on one transform at the same time. Each may write only its own axis;
        // one that wrote the whole position would undo the others.
        go.Transform.TweenMoveX(3f, 0.5f);
        go.Transform.TweenMoveY(-2f, 0.5f);
        go.Transform.TweenLocalMoveZ(1f, 0.5f);
        Frames(30);
        // The object has no parent, so its local z is also its world z.
        Assert.Equal(new Vector3(3, -2, 1), go.Transform.Position);
    }
}
