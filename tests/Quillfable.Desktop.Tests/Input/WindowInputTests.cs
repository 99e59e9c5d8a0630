/*
 * Drives WindowInput with hand-made window events and checks the pointers, gestures, keys and
 * edits that come out frame by frame. A test queues events with Rig.Send and then calls Rig.Step,
 * which drains them into one InputFrame, feeds its pointers to the runtime's touch service and
 * advances the engine. Events sent before one Step therefore count as arriving between two frames.
 * Window y grows downwards and engine y upwards, so in the 450×800 window a click at y 200 is
 * expected at 600.
 */
using System.Numerics;
using Quillfable.Desktop.Hosting;
using Quillfable.Desktop.Input;
using Quillfable.Desktop.Input.Sdl;
using Quillfable.Engine;
using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Tests.Input;

/// <summary>Window events through frames into a real touch service, as the window runs them.</summary>
public sealed class WindowInputTests
{
    // A window of the design's shape at 450 px wide: no bars, engine screen = window.
    private static readonly PlayArea Portrait = PlayArea.Fit(450, 800);

    /// <summary>
    /// Holds one runtime, one WindowInput and one InputFrame for a whole test, and collects the
    /// gestures the touch service raises so that a test can count them after any number of steps.
    /// </summary>
    private sealed class Rig
    {
        /// <summary>
        /// The screen size equals the Portrait area, so expected positions there need the y flip
        /// and no scaling.
        /// </summary>
        public readonly Runtime Runtime = Runtime.Start(new RuntimeOptions { ScreenWidth = 450, ScreenHeight = 800, Dpi = 200 });
        public readonly WindowInput Input;
        public readonly InputFrame Frame = new();
        public readonly List<Finger> Taps = new(), Swipes = new(), Ups = new();
        public readonly List<float> PinchScales = new();

        public Rig(PlayArea area, bool botOnly = false)
        {
            Input = new WindowInput(botOnly) { Area = area };
            // Subscribed before the first frame, so no gesture of the test is missed.
            Runtime.Touch.FingerTap += Taps.Add;
            Runtime.Touch.FingerSwipe += Swipes.Add;
            Runtime.Touch.FingerUp += Ups.Add;
        }

        /// <summary>
        /// Only queues the events; nothing reaches the touch service before the next Step. Returns
        /// the rig so that it can be chained onto the constructor.
        /// </summary>
        public Rig Send(params WindowEvent[] events)
        {
            foreach (var e in events) Input.Add(e);
            return this;
        }

        /// <summary>Runs one engine frame on the next frame's input and returns its contacts.</summary>
        public List<PointerInput> Step()
        {
            // The order matters: the frame has to be filled before its pointers are fed, and the
            // touch service has to have them before the runtime steps, or gestures would lag
            // behind the input a test just sent.
            Input.NextFrame(Frame);
            Runtime.Touch.Feed(Frame.Pointers);
            Runtime.Step();
            // Recorded once per step, so the last entry belongs to the latest frame.
            PinchScales.Add(Runtime.Touch.GetPinchScale());
            // A copy, because the same Frame is refilled by the next step and a list kept by a
            // test would change under it.
            return [.. Frame.Pointers];
        }

        public void Step(int frames)
        {
            for (int i = 0; i < frames; i++) Step();
        }
    }

    private static WindowEvent Down(float x, float y) => new(WindowEventKind.MouseDown, new Vector2(x, y));
    /// <summary>
    /// Held defaults to true, which makes a plain move a drag; pass false for a move with no button
    /// down.
    /// </summary>
    private static WindowEvent Move(float x, float y, bool held = true) => new(WindowEventKind.MouseMove, new Vector2(x, y), Buttons: held);
    private static WindowEvent Up(float x, float y) => new(WindowEventKind.MouseUp, new Vector2(x, y));
    private static WindowEvent Key(int scancode, bool down) => new(down ? WindowEventKind.KeyDown : WindowEventKind.KeyUp, Id: scancode);

    [Fact]
    public void ClickInsideOneFrameIsAPressThenAReleaseAndATap()
    {
        // Press and release arrive together, yet the touch service needs to see the finger down
        // for a frame. The release is therefore held over to the second step, and the third has no
        // pointer left.
        var rig = new Rig(Portrait).Send(Down(100, 200), Up(100, 200));
        Assert.Equal([new PointerInput(0, new Vector2(100, 600), true)], rig.Step());
        Assert.Equal([new PointerInput(0, new Vector2(100, 600), false)], rig.Step());
        Assert.Empty(rig.Step());
        Assert.Single(rig.Taps);
    }

    [Fact]
    public void FlickOfAbsolutePositionsArrivingAtOnceIsASwipeReleasedWhereTheButtonWentUp()
    {
        // 300 px to the right in six absolute positions, all queued before the next frame.
        var rig = new Rig(Portrait).Send(Down(60, 400));
        // Runs x through 110, 160, 210, 260, 310 and 360, so the finger ends 300 px from the press
        // at 60.
        for (int i = 1; i <= 6; i++) rig.Send(Move(60 + 50 * i, 400));
        rig.Send(Up(360, 400));

        // The first step delivers the press, the second the release that was held back, already at
        // the final position.
        rig.Step();
        var release = Assert.Single(rig.Step());
        Assert.Equal(new PointerInput(0, new Vector2(360, 400), false), release);
        var swipe = Assert.Single(rig.Swipes);
        Assert.Equal(300f, swipe.SwipeScreenDelta.X, 3);
        Assert.Empty(rig.Taps);
    }

    [Fact]
    public void EveryMoveBetweenFramesMovesTheFinger()
    {
        var rig = new Rig(Portrait).Send(Down(100, 100));
        rig.Step();
        rig.Send(Move(120, 100), Move(140, 100), Move(150, 110));
        // The last of the three moves decides the frame's position: x 150, and y 800 − 110 = 690.
        Assert.Equal(new Vector2(150, 690), Assert.Single(rig.Step()).ScreenPosition);
        // No event: the finger stays down where it was.
        Assert.Equal(new PointerInput(0, new Vector2(150, 690), true), Assert.Single(rig.Step()));
    }

    [Fact]
    public void PointerIsClampedToThePlayAreaAndAReleaseOutsideEndsTheTouch()
    {
        // 1280×720: the play area is a pillar in the middle, the bars are not part of the game.
        var wide = PlayArea.Fit(1280, 720);
        // Ten pixels inside the left edge of the pillar becomes engine x 10, as the bar's width is
        // subtracted; y is 720 − 100 = 620.
        var rig = new Rig(wide).Send(Down(wide.X + 10, 100));
        Assert.Equal(new Vector2(10, 620), Assert.Single(rig.Step()).ScreenPosition);
        rig.Send(Move(-300, -50));
        // Far left of and above the window clamps to the top-left corner of the play area, which
        // is x 0 and y Height in engine terms.
        Assert.Equal(new Vector2(0, wide.Height), Assert.Single(rig.Step()).ScreenPosition);
        rig.Send(Move(5000, 5000), Up(5000, 5000));
        var up = Assert.Single(rig.Step());
        // Far right and below clamps to the bottom-right corner, (Width, 0). The release still
        // counts although it happened outside.
        Assert.Equal(new PointerInput(0, new Vector2(wide.Width, 0), false), up);
        Assert.Single(rig.Ups);
    }

    [Fact]
    public void MotionWithoutTheButtonEndsATouchWhoseReleaseWasNotSeen()
    {
        var rig = new Rig(Portrait).Send(Down(100, 100));
        rig.Step();
        // A move that reports no button while a touch is open stands in for the lost release: the
        // finger lifts in this frame and is gone in the next.
        rig.Send(Move(200, 100, held: false));
        Assert.False(Assert.Single(rig.Step()).Down);
        Assert.Empty(rig.Step());
    }

    [Fact]
    public void FocusLostLiftsEverythingAndLetsGoOfTheKeys()
    {
        // Sets up three things that are held at once: a key, the mouse finger and a touchscreen
        // finger. The loss of focus has to end them all, since their own releases may never reach
        // the window.
        var rig = new Rig(Portrait).Send(Key(SdlScancodes.Space, true), Down(100, 100),
            new WindowEvent(WindowEventKind.FingerDown, new Vector2(0.5f, 0.5f), Id: 7));
        rig.Step();
        Assert.True(rig.Frame.MotionKeys.Shake);
        rig.Send(new WindowEvent(WindowEventKind.FocusLost));
        Assert.All(rig.Step(), p => Assert.False(p.Down));
        Assert.False(rig.Frame.MotionKeys.Shake);
    }

    [Fact]
    public void CtrlPressStartsTwoFingersAFewPixelsEitherSideOfThePressPoint()
    {
        // Ctrl has to be queued before the press, because the pinch is decided when the button
        // goes down. The press point then stays the midpoint of both fingers while the drag
        // changes their distance.
        var rig = new Rig(Portrait).Send(Key(SdlScancodes.LeftCtrl, true), Down(200, 400));
        var start = rig.Step();
        Assert.Equal(2, start.Count);
        Assert.Equal(new Vector2(200, 400), (start[0].ScreenPosition + start[1].ScreenPosition) / 2);
        Assert.Equal(2 * MouseFingers.PinchHalfSpread, Vector2.Distance(start[0].ScreenPosition, start[1].ScreenPosition));
        Assert.True(rig.Input.Pinching);
        Assert.Equal(2, rig.Input.PinchMarks().Count);

        rig.Send(Move(240, 400));
        var apart = rig.Step();
        Assert.Equal(new Vector2(200, 400), (apart[0].ScreenPosition + apart[1].ScreenPosition) / 2);
        // The scale compares a frame with the one before it, not with the start of the pinch. That
        // is why moving back from 240 to 210 gives less than 1 below, though the cursor is still
        // right of the press point.
        Assert.True(rig.PinchScales[^1] > 1f);
        rig.Send(Move(210, 400));
        rig.Step();
        Assert.True(rig.PinchScales[^1] < 1f);
        rig.Send(Up(210, 400));
        Assert.All(rig.Step(), p => Assert.False(p.Down));
        Assert.False(rig.Input.Pinching);
    }

    [Fact]
    public void CtrlAfterThePressChangesNothing()
    {
        var rig = new Rig(Portrait).Send(Down(100, 100));
        rig.Step();
        // The mouse finger is already down as a single finger, so the late Ctrl must not add a
        // second one in the middle of a drag.
        rig.Send(Key(SdlScancodes.RightCtrl, true), Move(120, 100));
        Assert.Single(rig.Step());
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(-3f, false)]
    public void WheelPinchesAroundTheCursorWithoutATap(float notches, bool outwards)
    {
        // The wheel event has the default position (0, 0), so the expected centre (200, 500) can
        // come only from the cursor move before it.
        var rig = new Rig(Portrait).Send(Move(200, 300, held: false),
            new WindowEvent(WindowEventKind.Wheel, default, Amount: notches));
        var first = rig.Step();
        Assert.Equal(2, first.Count);
        Assert.Equal(new Vector2(200, 500), (first[0].ScreenPosition + first[1].ScreenPosition) / 2);
        Assert.Equal(2 * WheelPinch.StartHalfSpread, Vector2.Distance(first[0].ScreenPosition, first[1].ScreenPosition));

        // Each step gives the ratio to the frame before, so multiplying them gives the zoom of the
        // whole gesture. Three notches out should reach StepRatio cubed, three notches in its
        // reciprocal.
        float product = 1f;
        int frames = 0;
        // Steps until both fingers have lifted. The cap of 120 stops a pinch that never ends from
        // hanging the test; frames then exceeds 60 and the range check below fails.
        while (rig.Frame.Pointers.Exists(p => p.Down) && frames++ < 120)
        {
            rig.Step();
            product *= rig.PinchScales[^1];
        }
        Assert.InRange(frames, WheelPinch.RestFrames, 60);
        float expected = MathF.Pow(WheelPinch.StepRatio, notches);
        Assert.Equal(expected, product, 2);
        Assert.Equal(outwards, product > 1f);
        // The two fingers are synthetic, so putting them down and lifting them must not look like
        // a tap to the game. Both must still be reported as lifted.
        Assert.Empty(rig.Taps);
        Assert.Equal(2, rig.Ups.Count);
    }

    [Fact]
    public void WheelStartsNoPinchWhereNothingCanBePinched()
    {
        // The nested initializer sets CanPinchAt on the rig's existing Input, and does so before
        // Send queues the wheel event.
        var rig = new Rig(Portrait) { Input = { CanPinchAt = _ => false } }.Send(
            new WindowEvent(WindowEventKind.Wheel, new Vector2(100, 100), Amount: 1f));
        Assert.Empty(rig.Step());
    }

    [Fact]
    public void TouchFingersAreFingersOfTheirOwnAndPinchTogether()
    {
        var rig = new Rig(Portrait).Send(
            new WindowEvent(WindowEventKind.FingerDown, new Vector2(0.4f, 0.5f), Id: 11),
            new WindowEvent(WindowEventKind.FingerDown, new Vector2(0.6f, 0.5f), Id: 12));
        var down = rig.Step();
        Assert.Equal(2, down.Count);
        Assert.Equal(2, rig.Runtime.Touch.Fingers.Count);
        // Finger positions are fractions of the window: 0.4 × 450 = 180 and half of 800 = 400.
        Assert.Equal(new Vector2(180, 400), down[0].ScreenPosition);

        rig.Send(new WindowEvent(WindowEventKind.FingerMove, new Vector2(0.3f, 0.5f), Id: 11),
            new WindowEvent(WindowEventKind.FingerMove, new Vector2(0.7f, 0.5f), Id: 12));
        rig.Step();
        // The fingers were 0.2 of the width apart, 90 px, and are now 0.4 apart, 180 px, so the
        // scale is 180 / 90 = 2.
        Assert.Equal(2f, rig.PinchScales[^1], 3);

        rig.Send(new WindowEvent(WindowEventKind.FingerUp, new Vector2(0.3f, 0.5f), Id: 11));
        var lifted = rig.Step();
        // The lifted finger is reported once more, up, at 0.3 × 450 = 135; the touch service is
        // left with the other one.
        Assert.Contains(lifted, p => !p.Down && p.ScreenPosition == new Vector2(135, 400));
        Assert.Single(rig.Runtime.Touch.Fingers);
    }

    [Fact]
    public void KeyTappedInsideOneFrameIsHeldForOneFrame()
    {
        // Both key events fall between two frames. Without holding the key over, the frame would
        // see it up again and the tap would be lost.
        var rig = new Rig(Portrait).Send(Key(SdlScancodes.F, true), Key(SdlScancodes.F, false));
        rig.Step();
        Assert.True(rig.Frame.MotionKeys.UpsideDown);
        rig.Step();
        Assert.False(rig.Frame.MotionKeys.UpsideDown);
    }

    [Fact]
    public void TypingAndBackspaceKeepTheirOrder()
    {
        // A second key-down for Backspace without a key-up between counts as another deletion.
        // Text and deletions share one list, since deleting after "c" would remove a different
        // character than deleting before it.
        var rig = new Rig(Portrait).Send(new WindowEvent(WindowEventKind.Text, Text: "ab"),
            Key(SdlScancodes.Backspace, true),
            new WindowEvent(WindowEventKind.KeyDown, Id: SdlScancodes.Backspace, Buttons: true),
            new WindowEvent(WindowEventKind.Text, Text: "c"));
        rig.Step();
        Assert.Equal(["ab", InputFrame.Backspace, InputFrame.Backspace, "c"], rig.Frame.Edits);
    }

    [Fact]
    public void WhileTheBotPlaysOnlyItsOwnPointerEventsCount()
    {
        // The first press and release lack FromBot and leave no trace. Only the bot's press at
        // (300, 300) becomes a pointer, at y 800 − 300 = 500.
        var rig = new Rig(Portrait, botOnly: true).Send(Down(100, 100), Up(100, 100),
            new WindowEvent(WindowEventKind.MouseDown, new Vector2(300, 300), FromBot: true));
        Assert.Equal([new PointerInput(0, new Vector2(300, 500), true)], rig.Step());
    }
}
