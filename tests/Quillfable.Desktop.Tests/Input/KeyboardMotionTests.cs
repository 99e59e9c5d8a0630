/*
 * Checks how held keys become the acceleration reading of a simulated phone, in g, where upright
 * reads y = -1. Each Step eases a stored pose towards the target of the held keys and lays any
 * shake over the reading alone. Because the pose carries over between steps, the tests use Hold to
 * run many frames before they look at the result.
 */
using System.Numerics;
using Quillfable.Desktop.Input;
using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Tests.Input;

public sealed class KeyboardMotionTests
{
    private const float Frame = 1f / 60f;

    private static Vector3 Hold(KeyboardMotion motion, MotionKeys keys, float seconds)
    {
        var reading = motion.Reading;
        // Rounding keeps float error from losing a frame: 0.5 s gives 30 steps.
        for (int i = 0; i < (int)MathF.Round(seconds / Frame); i++) reading = motion.Step(keys, Frame);
        return reading;
    }

    /// <summary>
    /// Opposite arrows cancel out, and two neighbouring ones give a vector of length 1 (0.707 on
    /// each axis). UpsideDown overrides the arrows, and FaceDown overrides UpsideDown.
    /// </summary>
    public static TheoryData<MotionKeys, Vector3> Targets => new()
    {
        { new MotionKeys(), DeviceMotion.Upright },
        { new MotionKeys(Right: true), new Vector3(1, 0, 0) },
        { new MotionKeys(Left: true), new Vector3(-1, 0, 0) },
        { new MotionKeys(Up: true), new Vector3(0, 1, 0) },
        { new MotionKeys(Down: true), new Vector3(0, -1, 0) },
        { new MotionKeys(Left: true, Right: true), DeviceMotion.Upright },
        { new MotionKeys(Up: true, Right: true), new Vector3(MathF.Sqrt(0.5f), MathF.Sqrt(0.5f), 0) },
        { new MotionKeys(UpsideDown: true), new Vector3(0, 1, 0) },
        { new MotionKeys(FaceDown: true), new Vector3(0, 0, 1) },
        { new MotionKeys(Left: true, UpsideDown: true), new Vector3(0, 1, 0) },
        { new MotionKeys(UpsideDown: true, FaceDown: true), new Vector3(0, 0, 1) },
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void HeldKeysSettleOnTheirPose(MotionKeys keys, Vector3 expected)
    {
        var reading = Hold(new KeyboardMotion(), keys, 2f);
        Assert.True(Vector3.Distance(expected, reading) < 1e-3f, $"expected {expected}, read {reading}");
    }

    [Fact]
    public void TiltEasesInRatherThanJumping()
    {
        var motion = new KeyboardMotion();
        var first = motion.Step(new MotionKeys(Right: true), Frame);
        // The lower bound demands a response in the very first frame, the upper one forbids a jump
        // to the full tilt of 1.
        Assert.InRange(first.X, 0.05f, 0.5f);
        var later = Hold(motion, new MotionKeys(Right: true), 0.1f);
        Assert.True(later.X > first.X);
        Assert.InRange(later.X, 0f, 1f);
    }

    [Fact]
    public void UpsideDownPassesNinetyHundredthsWithinHalfASecond()
    {
        var motion = new KeyboardMotion();
        // Y starts at -1, so passing 0.9 means covering 1.9 of the 2 g swing in 30 frames.
        Assert.True(Hold(motion, new MotionKeys(UpsideDown: true), 0.5f).Y > 0.9f);
    }

    [Fact]
    public void FaceDownPassesNinetyFiveHundredthsWithinHalfASecond()
    {
        var motion = new KeyboardMotion();
        Assert.True(Hold(motion, new MotionKeys(FaceDown: true), 0.5f).Z > 0.95f);
    }

    [Fact]
    public void ReleaseReturnsSmoothlyToUpright()
    {
        var motion = new KeyboardMotion();
        Hold(motion, new MotionKeys(UpsideDown: true), 1f);
        var justAfter = motion.Step(new MotionKeys(), Frame);
        Assert.True(justAfter.Y > 0.5f, "one frame after release the phone is still mostly upside down");
        // Compared exactly, so the easing has to land on the upright pose and not just come close
        // to it.
        Assert.Equal(DeviceMotion.Upright, Hold(motion, new MotionKeys(), 3f));
    }

    [Fact]
    public void ShakeAlternatesWellAboveOneG()
    {
        var motion = new KeyboardMotion();
        var keys = new MotionKeys(Shake: true);
        // Two successive frames are compared because the sign has to flip from one to the next.
        var a = motion.Step(keys, Frame);
        var b = motion.Step(keys, Frame);
        Assert.True(motion.Shaking);
        Assert.True(Math.Abs(a.X) > 2f && Math.Abs(b.X) > 2f);
        Assert.True(Math.Sign(a.X) != Math.Sign(b.X));
        // In one of the two frames X is below -2, so there Z has to supply the reading above 1.
        Assert.True(Math.Max(a.X, a.Z) > 1f && Math.Max(b.X, b.Z) > 1f, "every shaken frame reads above 1 g on a positive axis");
        Assert.Equal(DeviceMotion.Upright.Y, a.Y, 3);
    }

    [Fact]
    public void ShakingUpsideDownKeepsYAboveNinetyHundredthsAndXBeyondOneG()
    {
        var motion = new KeyboardMotion();
        Hold(motion, new MotionKeys(UpsideDown: true), 0.6f);
        for (int i = 0; i < 10; i++)
        {
            // Both conditions must hold in the same frame, so the shake may not pull Y down while
            // it swings X.
            var r = motion.Step(new MotionKeys(UpsideDown: true, Shake: true), Frame);
            Assert.True(r.Y > 0.9f && Math.Abs(r.X) > 1f, $"frame {i}: {r}");
        }
    }

    [Fact]
    public void ShakeStopsWithTheKeyAndLeavesThePose()
    {
        var motion = new KeyboardMotion();
        Hold(motion, new MotionKeys(Shake: true), 0.5f);
        var r = motion.Step(new MotionKeys(), Frame);
        Assert.False(motion.Shaking);
        // The shake ends at once, without fading out, because it was never part of the stored
        // pose; X is therefore near zero as well.
        Assert.Equal(motion.Pose, r);
        Assert.True(Math.Abs(r.X) < 1e-3f);
    }
}
