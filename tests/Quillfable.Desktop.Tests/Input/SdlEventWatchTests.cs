/*
 * Checks how SdlEventWatch.Translate turns a single SDL event into a WindowEvent, or into null
 * when the game should not see it. Each test fills just the SdlEvent fields its event type reads,
 * calls Translate directly and compares the result, so no window or running SDL is involved. The
 * cases cover mouse, finger, wheel and text events. Positions stay in SDL's own terms here: window
 * pixels for the mouse, fractions of the window for fingers.
 */
using System.Numerics;
using Quillfable.Desktop.Input;
using Quillfable.Desktop.Input.Sdl;

namespace Quillfable.Desktop.Tests.Input;

public sealed class SdlEventWatchTests
{
    [Fact]
    public void MouseEventsMadeUpFromTouchesAreDropped()
    {
        var motion = new SdlEvent { Type = SdlEvent.MouseMotion, MouseWhich = SdlEvent.TouchMouseId, MotionX = 5 };
        var press = new SdlEvent { Type = SdlEvent.MouseButtonDown, MouseWhich = SdlEvent.TouchMouseId, Button = SdlEvent.ButtonLeft };
        // The mirror case of the two above: a finger event carrying the mouse's touch id is
        // dropped too, so one physical action is not counted both as mouse and as finger.
        var fingerFromMouse = new SdlEvent { Type = SdlEvent.FingerDown, TouchId = SdlEvent.MouseTouchId };
        Assert.Null(SdlEventWatch.Translate(motion));
        Assert.Null(SdlEventWatch.Translate(press));
        Assert.Null(SdlEventWatch.Translate(fingerFromMouse));
    }

    [Fact]
    public void EventsKeepTheirPositionsAndWhoMadeThem()
    {
        var motion = new SdlEvent { Type = SdlEvent.MouseMotion, MotionX = 130, MotionY = 160, MotionState = SdlEvent.ButtonLeftMask };
        Assert.Equal(new WindowEvent(WindowEventKind.MouseMove, new Vector2(130, 160), Buttons: true), SdlEventWatch.Translate(motion));

        var up = new SdlEvent { Type = SdlEvent.MouseButtonUp, Button = SdlEvent.ButtonLeft, ButtonX = 7, ButtonY = 9, MouseWhich = SdlEventWatch.BotMouseId };
        Assert.Equal(new WindowEvent(WindowEventKind.MouseUp, new Vector2(7, 9), FromBot: true), SdlEventWatch.Translate(up));

        // Button 3 is not ButtonLeft, so the press yields no event at all, not a press of another
        // kind.
        var right = new SdlEvent { Type = SdlEvent.MouseButtonDown, Button = 3 };
        Assert.Null(SdlEventWatch.Translate(right));

        var finger = new SdlEvent { Type = SdlEvent.FingerMotion, TouchId = 4, FingerId = 2, FingerX = 0.25f, FingerY = 0.75f };
        Assert.Equal(new WindowEvent(WindowEventKind.FingerMove, new Vector2(0.25f, 0.75f), Id: 2), SdlEventWatch.Translate(finger));
    }

    [Theory]
    [InlineData(1, 0f, 0u, 1f)]      // a notch away from the user
    [InlineData(-2, 0f, 0u, -2f)]
    [InlineData(1, 0.25f, 0u, 0.25f)] // a touchpad's fine steps win over the whole notches
    [InlineData(1, 0f, 1u, -1f)]      // natural scrolling reports the other way round
    public void WheelNotchesCountAwayFromTheUser(int y, float preciseY, uint direction, float expected)
    {
        var wheel = new SdlEvent { Type = SdlEvent.MouseWheel, WheelY = y, WheelPreciseY = preciseY, WheelDirection = direction, WheelMouseX = 10, WheelMouseY = 20 };
        var e = SdlEventWatch.Translate(wheel);
        Assert.Equal(expected, e!.Value.Amount);
        Assert.Equal(new Vector2(10, 20), e.Value.Position);
    }

    [Fact]
    public unsafe void TextIsReadAsUtf8()
    {
        var e = new SdlEvent { Type = SdlEvent.TextInput };
        var bytes = System.Text.Encoding.UTF8.GetBytes("确定9");
        // The two Chinese characters take three bytes each and the digit one, so seven bytes are
        // written. The rest of the buffer is still zero from the initializer, which ends the text.
        for (int i = 0; i < bytes.Length; i++) e.Text[i] = bytes[i];
        Assert.Equal("确定9", SdlEventWatch.Translate(e)!.Value.Text);
    }
}
