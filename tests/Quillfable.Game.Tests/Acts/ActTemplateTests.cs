/*
 * Loads the ActHooks level from template data and checks both halves of the binding: the fields
 * and listeners set on the acts, and the handler calls that real gestures cause. Load builds a new
 * engine, camera and level for each test. The acts sit on named children of the level, while the
 * probe on its root records each call as handler name, space, object name.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Testing;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Acts;
using Quillfable.Game.Game;
using static Quillfable.Game.Tests.Acts.ActScene;

namespace Quillfable.Game.Tests.Acts;

public sealed class ActTemplateTests
{
    /// <summary>
    /// The fixtures are read from beside the test assembly, so they have to be copied to the build
    /// output.
    /// </summary>
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "Fixtures", "Acts");

    /// <summary>
    /// The camera stands where ActScene puts its own, which keeps ActScene's Screen conversion
    /// valid here. Play is switched on before the level is instantiated.
    /// </summary>
    private static (HeadlessRunner Run, GameObject Level, ActHookProbe Probe) Load()
    {
        var run = new HeadlessRunner(new RuntimeOptions { ContentRoot = Root, Dpi = 320 });
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.Transform.Position = new Vector3(0, 0, -5);
        camera.AddComponent<Camera>();
        TheGame.Instance.CurrentState = GameState.Playing;
        var content = run.Runtime.Content;
        var level = content.Instantiate(content.Load("Levels/ActHooks"));
        return (run, level, level.GetComponent<ActHookProbe>()!);
    }

    /// <summary>
    /// A child name missing from the template fails here with a null reference; a missing component
    /// fails where the caller uses the result.
    /// </summary>
    private static T Act<T>(GameObject level, string child) where T : class =>
        level.Transform.Find(child)!.GameObject.GetComponent<T>()!;

    [Fact]
    public void EveryHookAndFieldOfEveryActCanBeSetFromTemplateData()
    {
        var (_, level, _) = Load();

        Assert.True(Act<Tap>(level, "tap").isMultiObject);
        Assert.Equal((0.5f, 1.5f), (Act<Pinch>(level, "pinch").min, Act<Pinch>(level, "pinch").max));
        Assert.Equal(20, Act<Wipe>(level, "wipe").radius);
        HookEventBase[] hooks =
        [
            Act<Tap>(level, "tap").OnActStartEvent, Act<Tap>(level, "tap").OnActFinishedEvent,
            Act<Swipe>(level, "swipe").OnActFinishedEvent,
            Act<Hold>(level, "hold").OnHoldEvent, Act<Hold>(level, "hold").OnActFinishedEvent,
            Act<Drag>(level, "drag").OnDragStartEvent, Act<Drag>(level, "drag").OnActFinishedEvent,
            Act<FingerMove>(level, "move").OnFingerMoveEvent, Act<FingerMove>(level, "move").OnFingerMoveFinishedEvent,
            Act<FingerMove>(level, "move").OnCollisionEvent, Act<FingerMove>(level, "move").OnActFinishedEvent,
            Act<Throw>(level, "throw").OnActStartEvent,
            Act<Pinch>(level, "pinch").OnActFinishedEvent,
            Act<PinchGesture>(level, "gesture").OnPinchGestureFinishedEvent,
            Act<Wipe>(level, "wipe").PostWipeProgressEvent, Act<Wipe>(level, "wipe").OnWipeFinishedEvent,
            Act<TapNoThrough>(level, "knock").OnTapFinishedEvent,
            Act<UnVisable>(level, "away").OnObjectUnVisable,
        ];
        // Exactly one listener is wanted: zero means the template's entry was not bound, two that
        // it was bound twice.
        Assert.All(hooks, h => Assert.Equal(1, h.ListenerCount));
        Assert.DoesNotContain(Log.Lines(), l => l.StartsWith("Template", StringComparison.Ordinal));
    }

    [Fact]
    public void GesturesReachTheBoundHandlers()
    {
        var (run, level, probe) = Load();

        run.Step(); // the off-screen object reports on every frame
        Assert.Equal(["onUnvisable away"], probe.Calls);
        probe.Calls.RemoveAll(c => c == "onUnvisable away");

        run.Tap(Screen(-2, 4));
        // A single tap on one object also draws calls from throw, move and wipe, so the whole
        // sequence is compared. The off-screen reports are left out because they come on every
        // frame.
        Assert.Equal(["OnActStart tap", "OnActStart throw", "onTap tap", "OnActEnd move", "OnWipeFinished wipe"], Without(probe, "onUnvisable"));

        probe.Calls.Clear();
        // 0.3 units are 30 pixels, well past the 13 at which a drag starts at this dpi.
        run.Drag(Screen(0, 2), Screen(0, 2.3f), 0.1f);
        run.Drag(Screen(-2, 2), Screen(-2, 2.3f), 0.1f);
        run.HoldAt(Screen(2, 4), 0.05f);
        run.Swipe(Screen(0, 4), Screen(3, 4));
        run.Pinch(Screen(-2, 0), 40, 60, 0.05f);
        run.Pinch(Screen(0, 0), 40, 40, 0.05f);
        run.Tap(Screen(2, -6));
        run.Press(Screen(0, -3));
        run.Release();
        // Distinct keeps the first of each call in order, so the comparison covers the order of
        // first calls and not how often each came. The filtered handlers also answer gestures
        // aimed at other objects.
        var calls = Without(probe, "onUnvisable", "OnActStart", "OnActEnd", "OnWipeFinished").Distinct();

        Assert.Equal(
        [
            "onFingerMove move", "OnFingerMoveFinished move", "onDragStart drag", "onDrag drag", "OnHold hold",
            "OnHoldOn hold", "onSwipe swipe", "OnPinchFinished pinch", "OnPinchGestureFinished gesture",
            "onTapNoThrough knock", "onWipeProgress wipe",
        ], calls);
        Assert.Contains("OnWipeFinished wipe", probe.Calls);
    }

    /// <summary>
    /// The space after the name makes the whole handler name match: "OnHold" would drop "OnHold
    /// hold" but keep "OnHoldOn hold". Case counts too.
    /// </summary>
    private static List<string> Without(ActHookProbe probe, params string[] handlers) =>
        probe.Calls.Where(c => !handlers.Any(h => c.StartsWith(h + " ", StringComparison.Ordinal))).ToList();
}
