/*
 * Checks the behaviour that acts share through BaseAct: which finger-downs start them, which of
 * several overlapping objects are reached, when a touch counts as moved and what disabling does.
 * Each test builds an ActScene, adds acts with Box, attaches a HookLog and only then plays fingers
 * through scene.Run. Listeners attached later would miss hooks, so that order matters. The
 * expected lists hold the unwanted hooks to account too, since an extra line fails the comparison.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Flow;
using Quillfable.Game.Gestures;
using static Quillfable.Game.Tests.Gestures.ActScene;

namespace Quillfable.Game.Tests.Gestures;

public sealed class BaseActTests
{
    [Theory]
    [InlineData(false, new[] { "finish upper" })]
    [InlineData(true, new[] { "finish lower", "finish upper" })]
    public void OverlappingObjectsAreTouchedThroughOneSlotOrFour(bool lowerIsMultiObject, string[] expected)
    {
        var scene = new ActScene();
        var lower = Box<Tap>("lower", z: 0);
        // The flag is set on the lower act alone. Without it the single result of the lower act is
        // the upper box, so it does not find itself; with it the act also sees what lies beneath.
        lower.isMultiObject = lowerIsMultiObject;
        var upper = Box<Tap>("upper", z: -1); // nearer the camera: reported first
        var log = new HookLog();
        log.Watch(upper.OnActFinishedEvent, "finish");
        log.Watch(lower.OnActFinishedEvent, "finish");

        scene.Run.Tap(Screen(0, 0));

        // Sorting leaves open which of the two acts hears the finger first.
        Assert.Equal(expected, log.Lines.Order());
    }

    [Fact]
    public void AFingerDownOnTheBackgroundStartsEveryEnabledActWithItsOwnObjectAndTouchesNone()
    {
        var scene = new ActScene();
        var acts = new BaseAct[]
        {
            Box<Tap>("tap", -2), Box<Swipe>("swipe", -1), Box<Hold>("hold", 0), Box<Drag>("drag", 1),
            Box<FingerMove>("move", 2), Box<Throw>("throw", 0, 3), Box<Pinch>("pinch", 0, -3),
            Box<PinchGesture>("gesture", 0, -5),
        };
        // Watched together with the others, so a start from it would appear as an extra line and
        // fail the test.
        var disabled = Box<Tap>("disabled", 3, 3);
        disabled.Enabled = false;
        var log = new HookLog();
        foreach (var act in acts.Append(disabled)) log.Watch(act);
        // The indexes 2 and 3 depend on the order of the array above; a new act inserted earlier
        // would break the casts.
        var hold = (Hold)acts[2];
        log.Watch(hold.OnHoldEvent, "hold");
        var drag = (Drag)acts[3];
        log.Watch(drag.OnDragStartEvent, "dragStart");

        scene.Run.Press(Screen(-3, 5));
        // A copy, because Lines goes on growing. It keeps the finger-down hooks apart from those
        // that the move and the release add.
        var started = log.Lines.ToList();
        scene.Run.MoveTo(Screen(-3, 2));
        scene.Run.Release();

        Assert.Equal(acts.Select(a => "start " + a.GameObject.Name).OrderBy(s => s), started.OrderBy(s => s));
        Assert.All(log.Fingers, f => Assert.Equal(0, f.Index));
        // Untouched: no hold, no drag, no tap; FingerMove alone reports every finger-up.
        Assert.Equal(started.Append("finish move"), log.Lines);
    }

    [Theory]
    [InlineData(GameState.Finished)]
    [InlineData(GameState.GameOver)]
    [InlineData(GameState.WaitForStart)]
    [InlineData(GameState.Pause)]
    public void AFingerDownOutsidePlayingRaisesNothingAndResetsNothing(GameState state)
    {
        var scene = new ActScene();
        var tap = Box<Tap>("tap", -2);
        var move = Box<FingerMove>("move", 1);
        var log = new HookLog();
        log.Watch(tap);
        log.Watch(move);
        log.Watch(move.OnFingerMoveFinishedEvent, "moveFinished");
        scene.Run.Drag(Screen(1, 0), Screen(1, 1), 0.2f); // a moved touch while playing
        // Drops the hooks of the first touch but not the acts' memory of it, which is what the
        // next tap examines.
        log.Lines.Clear();

        scene.State = state;
        scene.Run.Tap(Screen(-2, 0));

        // No start, no tap; the moved touch was not reset, so its finish is reported again.
        Assert.Equal(["moveFinished(True) move", "finish move"], log.Lines);
    }

    /// <summary>
    /// The limit is dpi × 0.04 pixels: 320 gives 12.8, so 12 stays still and 13 moves; 480 gives
    /// 19.2, so 19 stays and 20 moves. A dpi of 0 gives 0, where one pixel is enough but no
    /// movement still does not count. The axes are judged apart: (12, 12) is about 17 pixels long
    /// and yet not moved.
    /// </summary>
    [Theory]
    [InlineData(320f, 12, 12, false)]
    [InlineData(320f, 13, 12, true)]
    [InlineData(320f, 12, 13, true)]
    [InlineData(320f, -13, 0, true)]
    [InlineData(320f, 0, -12, false)]
    [InlineData(480f, 19, 19, false)]
    [InlineData(480f, 20, 0, true)]
    [InlineData(0f, 1, 0, true)]
    [InlineData(0f, 0, 0, false)]
    public void ATouchCountsAsMovedOnceEitherAxisPassesDpiTimesFourHundredths(float dpi, int dx, int dy, bool moved)
    {
        var scene = new ActScene(dpi);
        var drag = Box<Drag>("drag", size: 2);
        var log = new HookLog();
        log.Watch(drag.OnDragStartEvent, "dragStart");
        var start = Screen(0, 0);

        scene.Run.Press(start);
        // The x offset is played first and y is added in a second move, so a drag that began on
        // the first must not begin again on the second.
        scene.Run.MoveTo(start + new Vector2(dx, 0));
        scene.Run.MoveTo(start + new Vector2(dx, dy));

        Assert.Equal(moved ? 1 : 0, log.Count("dragStart drag"));
    }

    [Fact]
    public void ADisabledActHearsNothingAndAReenabledOneHearsEachFingerOnce()
    {
        var scene = new ActScene();
        var tap = Box<Tap>("tap");
        var log = new HookLog();
        log.Watch(tap);

        tap.Enabled = false;
        scene.Run.Tap(Screen(0, 0));
        Assert.Empty(log.Lines);

        tap.Enabled = true;
        scene.Run.Tap(Screen(0, 0));
        // A leftover subscription from before the re-enabling would double these lines.
        Assert.Equal(["start tap", "finish tap"], log.Lines);

        // Deactivating the object silences the act although its own Enabled is still true, so the
        // count stays at the two lines above.
        tap.GameObject.SetActive(false);
        scene.Run.Tap(Screen(0, 0));
        Assert.Equal(2, log.Lines.Count);
    }
}
