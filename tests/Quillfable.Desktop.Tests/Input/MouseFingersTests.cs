/*
 * Checks how the mouse button, the Ctrl key and the pointer position become finger inputs. Update
 * takes positions with y measured from the top and returns them measured from the bottom. The
 * press decides between one finger and a two-finger pinch, and that choice lasts until the
 * release, so each test feeds one instance frame by frame.
 */
using System.Numerics;
using Quillfable.Desktop.Input;
using Quillfable.Engine.Input;

namespace Quillfable.Desktop.Tests.Input;

public sealed class MouseFingersTests
{
    private const int Height = 800;

    [Fact]
    public void NothingIsFedWhileTheButtonIsUp()
    {
        var mouse = new MouseFingers();
        Assert.Empty(mouse.Update(false, false, new Vector2(10, 10), Height));
        // Ctrl without the button makes no finger either.
        Assert.Empty(mouse.Update(false, true, new Vector2(10, 10), Height));
    }

    [Fact]
    public void LeftButtonIsFingerZeroWithYMeasuredFromTheBottom()
    {
        var mouse = new MouseFingers();
        var down = mouse.Update(true, false, new Vector2(100, 200), Height);
        // Window y 200 becomes 800 - 200 = 600.
        Assert.Equal([new PointerInput(0, new Vector2(100, 600), true)], down);
        var moved = mouse.Update(true, false, new Vector2(150, 250), Height);
        Assert.Equal([new PointerInput(0, new Vector2(150, 550), true)], moved);
    }

    [Fact]
    public void ReleaseIsReportedOnceAtTheLastPosition()
    {
        var mouse = new MouseFingers();
        mouse.Update(true, false, new Vector2(100, 200), Height);
        var up = mouse.Update(false, false, new Vector2(300, 300), Height);
        // The pointer has moved to (300, 300), but the finger lifts where it was last held down.
        Assert.Equal([new PointerInput(0, new Vector2(100, 600), false)], up);
        Assert.Empty(mouse.Update(false, false, new Vector2(300, 300), Height));
    }

    [Fact]
    public void CtrlPressMakesTwoFingersMirroredAboutThePressPoint()
    {
        var mouse = new MouseFingers();
        // y = 400 is half of Height, so the flip leaves it unchanged and the centre below equals
        // the press point.
        var press = new Vector2(200, 400);
        var start = mouse.Update(true, true, press, Height);
        Assert.True(mouse.Pinching);
        Assert.Equal(2, start.Count);
        Assert.Equal((0, 1), (start[0].Id, start[1].Id));
        var centre = new Vector2(200, 400);
        Assert.Equal(centre, (start[0].ScreenPosition + start[1].ScreenPosition) / 2);
        float startSpread = Vector2.Distance(start[0].ScreenPosition, start[1].ScreenPosition);
        Assert.Equal(2 * MouseFingers.PinchHalfSpread, startSpread);

        // Moving away from the press point spreads the fingers; the centre stays put.
        var apart = mouse.Update(true, false, new Vector2(260, 400), Height);
        // Ctrl is already up in this frame: the pinch needs it just at the press.
        Assert.Equal(centre, (apart[0].ScreenPosition + apart[1].ScreenPosition) / 2);
        Assert.True(Vector2.Distance(apart[0].ScreenPosition, apart[1].ScreenPosition) > startSpread);

        // 180 lies 20 pixels left of the press point and narrows the pinch, so the direction of
        // the movement counts, not just its distance.
        var together = mouse.Update(true, false, new Vector2(180, 400), Height);
        Assert.True(Vector2.Distance(together[0].ScreenPosition, together[1].ScreenPosition) < startSpread);

        var up = mouse.Update(false, false, new Vector2(180, 400), Height);
        // Both fingers must be reported as lifted, or one would stay down for the receiver.
        Assert.Equal(2, up.Count);
        Assert.All(up, p => Assert.False(p.Down));
        Assert.False(mouse.Pinching);
    }

    [Fact]
    public void CtrlPressedDuringASingleFingerDragChangesNothing()
    {
        var mouse = new MouseFingers();
        mouse.Update(true, false, new Vector2(100, 100), Height);
        // A single result shows that the running drag keeps its one finger.
        Assert.Single(mouse.Update(true, true, new Vector2(120, 100), Height));
    }
}
