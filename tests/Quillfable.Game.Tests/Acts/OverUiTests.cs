using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.UI;
using Quillfable.Game.Acts;
using static Quillfable.Game.Tests.Acts.ActScene;

namespace Quillfable.Game.Tests.Acts;

public sealed class OverUiTests
{
    /// <summary>A blocking panel of canvas pixels centred on a screen point (the canvas is the design screen, 1:1).</summary>
    private static GameObject Panel(Vector2 screenCentre, float width, float height)
    {
        var canvas = new GameObject("Canvas", withRectTransform: true).AddComponent<Canvas>();
        var panel = new GameObject("Panel", withRectTransform: true);
        var rect = (RectTransform)panel.Transform;
        rect.SetParent(canvas.Transform, worldPositionStays: false);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.Zero;
        rect.AnchoredPosition = screenCentre - new Vector2(width, height) / 2;
        rect.SizeDelta = new Vector2(width, height);
        panel.AddComponent<Image>();
        return panel;
    }

    [Fact]
    public void APausePanelOverTheObjectBlocksTapHoldAndTheirStart()
    {
        var scene = new ActScene();
        var tap = Box<Tap>("tap");
        var hold = tap.GameObject.AddComponent<Hold>();
        var log = new HookLog();
        log.Watch(tap);
        log.Watch(hold);
        log.Watch(hold.OnHoldEvent, "hold");
        var panel = Panel(Screen(0, 0), 400, 400);

        scene.Run.Tap(Screen(0, 0));
        scene.Run.HoldAt(Screen(0, 0), 0.2f);
        Assert.Empty(log.Lines);

        panel.SetActive(false);
        scene.Run.Tap(Screen(0, 0));
        Assert.Equal(["start tap", "start tap", "hold tap", "finish tap", "finish tap"], log.Lines);
    }

    [Fact]
    public void ADragThatSlidesOntoAButtonStopsThereAndEndsSilently()
    {
        var scene = new ActScene();
        var drag = Box<Drag>("drag");
        var log = new HookLog();
        log.Watch(drag);
        log.Watch(drag.OnDragStartEvent, "dragStart");
        var button = Panel(Screen(2, 0), 100, 100);
        button.AddComponent<Button>();

        scene.Run.Press(Screen(0, 0));
        scene.Run.MoveTo(Screen(0.2f, 0)); // crosses the threshold: moves nothing
        scene.Run.MoveTo(Screen(1f, 0));   // follows: 80 pixels
        float beforeButton = drag.Transform.Position.X;
        scene.Run.MoveTo(Screen(2f, 0));   // onto the button
        scene.Run.MoveTo(Screen(2.1f, 0));
        scene.Run.Release();

        Assert.Equal(0.8f, beforeButton, 4);
        Assert.Equal(beforeButton, drag.Transform.Position.X, 4);
        Assert.Equal(["start drag", "dragStart drag"], log.Lines);
    }

    [Fact]
    public void AWipeUnderThePanelIsNotRubbedButAFingerMoveFinishesEvenOverIt()
    {
        var scene = new ActScene();
        var wipe = WipeTests.Sheet("sheet", 100, 100);
        var move = Box<FingerMove>("move", 3);
        var log = new HookLog();
        log.Watch(wipe.PostWipeProgressEvent, "progress");
        log.Watch(move.OnActFinishedEvent, "finish");
        Panel(Screen(0, 0), 300, 300);

        scene.Run.Drag(Screen(0, 0), Screen(0.2f, 0), 0.1f);

        Assert.Equal(["finish move"], log.Lines);
    }
}
