/*
 * Checks Pinch, which scales its object within min and max, and PinchGesture, which builds a sum
 * over the frames of a two-finger touch and reports it at the end. Each test places one box and
 * plays one or two fingers over it. Both acts add a share for each held finger in each frame, so
 * the expected numbers depend on how many frames and fingers are played. A change to the stepping
 * of the scene would change them too.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Input;
using Quillfable.Game.Gestures;
using static Quillfable.Game.Tests.Gestures.ActScene;

namespace Quillfable.Game.Tests.Gestures;

public sealed class PinchTests
{
    /// <summary>
    /// The limits 0.5 and 1.5 enclose the starting scales used here, so a pinch can go some way in
    /// either direction before it is clamped.
    /// </summary>
    private static Pinch Leaf(float scaleX = 1, float scaleY = 1)
    {
        var pinch = Box<Pinch>("leaf", size: 3);
        pinch.min = 0.5f;
        pinch.max = 1.5f;
        pinch.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        return pinch;
    }

    [Theory]
    [InlineData(100f, 500f, 1f, 1f, 1.5f)] // spreading stops at max
    [InlineData(250f, 40f, 1f, 1f, 0.5f)] // closing stops at min
    [InlineData(100f, 500f, 1.2f, 0.8f, 1.5f)] // a clamp makes x and y equal
    public void ThePinchScaleIsClampedToTheLimitsJointly(float from, float to, float scaleX, float scaleY, float expected)
    {
        var scene = new ActScene();
        var pinch = Leaf(scaleX, scaleY);
        var log = new HookLog();
        log.Watch(pinch);

        scene.Run.Pinch(Screen(0, 0), from, to, 0.5f);

        // An exact comparison works because the clamp writes the limit itself, not a sum close to
        // it. The z scale is left at 1.
        Assert.Equal(new Vector3(expected, expected, 1), pinch.Transform.LocalScale);
        Assert.Equal(["start leaf", "finish leaf"], log.Lines);
    }

    [Fact]
    public void TheGrowthIsAdditiveAndCountedOncePerHeldFinger()
    {
        var scene = new ActScene();
        var pinch = Leaf();
        var start = Screen(0, 0);

        scene.Run.Press(start - new Vector2(100, 0), id: 0);
        scene.Run.Press(start + new Vector2(100, 0), id: 1);
        // Both positions are fed in one call, so the whole change of spread falls into a single
        // frame.
        scene.Run.Touch.Feed([
            new PointerInput(0, start - new Vector2(102, 0), true),
            new PointerInput(1, start + new Vector2(102, 0), true),
        ]);
        scene.Run.Runtime.Step(); // the spread grows by 2 %

        // The spread grows from 200 to 204 pixels, a ratio of 1.02. Its excess of 0.02 is added
        // once for each held finger: 1 + 0.02 + 0.02 = 1.04. Multiplying twice would give 1.0404,
        // which four decimals tell apart.
        Assert.Equal(1.04f, pinch.Transform.LocalScale.X, 4);
        Assert.Equal(1.04f, pinch.Transform.LocalScale.Y, 4);
        Assert.Equal(1f, pinch.Transform.LocalScale.Z);
    }

    [Fact]
    public void AOneFingerTouchStartsAndFinishesWithoutScaling()
    {
        var scene = new ActScene();
        var pinch = Leaf(1.1f, 1.1f);
        var log = new HookLog();
        log.Watch(pinch);

        scene.Run.Drag(Screen(0, 0), Screen(0.5f, 0.5f), 0.3f);

        Assert.Equal(["start leaf", "finish leaf"], log.Lines);
        Assert.Equal(new Vector3(1.1f, 1.1f, 1), pinch.Transform.LocalScale);
    }

    [Fact]
    public void WithMultiTouchOffTheSecondFingerNeverCountsAndTheScaleStays()
    {
        var scene = new ActScene();
        var pinch = Leaf();
        // Set before the first finger goes down. With two fingers counted, the same pinch from 100
        // to 500 would end at the limit of 1.5.
        Touch.MultiTouchEnabled = false;

        scene.Run.Pinch(Screen(0, 0), 100, 500, 0.5f);

        Assert.Equal(Vector3.One, pinch.Transform.LocalScale);
    }

    [Fact]
    public void TwoFingersHeldStillAddTwoPerFrameToThePinchGesture()
    {
        var scene = new ActScene();
        var gesture = Box<PinchGesture>("gesture", size: 3);
        var log = new HookLog();
        log.Watch(gesture.OnActStartEvent, "start");
        log.Watch(gesture.OnPinchGestureFinishedEvent, "finished");

        scene.Run.Press(Screen(-0.3f, 0), id: 0); // one finger: adds nothing
        scene.Run.Press(Screen(0.3f, 0), id: 1); // does not restart the gesture
        scene.Run.Step(10);
        scene.Run.Release(1);
        scene.Run.Release(0);

        Assert.Equal(["start gesture", "finished gesture"], log.Lines);
        // The frame of the second press adds 2 and the ten steps add 20; the releases add nothing.
        Assert.Equal([22f], log.Values);
        // Index 1 is the finished line. The gesture ends with finger 1, the first to lift, and the
        // later release of finger 0 reports nothing more.
        Assert.Equal(1, log.Fingers[1].Index);
    }

    [Fact]
    public void AOneFingerGestureEndsWithZeroAndEachAcceptedDownRestartsTheSum()
    {
        var scene = new ActScene();
        var gesture = Box<PinchGesture>("gesture", size: 3);
        var log = new HookLog();
        log.Watch(gesture.OnPinchGestureFinishedEvent, "finished");

        scene.Run.Pinch(Screen(0, 0), 200, 200, 0.1f); // 2 on the press frame, 2 on each of 6 frames
        // A single finger starts a new sum and adds nothing to it. The 0 it reports shows that the
        // 14 of the pinch was not carried over.
        scene.Run.HoldAt(Screen(0, 0), 0.3f);

        Assert.Equal([14f, 0f], log.Values);
    }
}
