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
    public void ADragThatSlidesOntoAButtonStopsThereEndsSilentlyAndSlidesBack()
    {
        var scene = new ActScene();
        var drag = Box<Drag>("drag");
        var log = new HookLog();
        log.Watch(drag);
        log.Watch(drag.OnDragStartEvent, "dragStart");
        var button = Panel(Screen(2, 0), 100, 100);
        button.AddComponent<Button>();

        scene.Run.Press(Screen(0, 0));
        scene.Run.MoveTo(Screen(0.2f, 0)); // crosses the threshold: catches up, 20 pixels
        scene.Run.MoveTo(Screen(1f, 0));   // follows: 80 pixels more
        float beforeButton = drag.Transform.Position.X;
        scene.Run.MoveTo(Screen(2f, 0));   // onto the button
        scene.Run.MoveTo(Screen(2.1f, 0));
        Assert.Equal(beforeButton, drag.Transform.Position.X, 4);
        scene.Run.Release();

        // Let go over the user interface, where it could not be picked up again: it goes back.
        scene.Run.StepSeconds(Drag.SlideBackSeconds + 0.05f);
        Assert.Equal(1f, beforeButton, 4);
        Assert.Equal(Vector3.Zero, drag.Transform.Position);
        Assert.Equal(["start drag", "dragStart drag"], log.Lines);
    }

    [Fact]
    public void AWipeUnderThePanelIsNotRubbedAndOnlyAFingerFromOutsideFinishesAFingerMoveOverIt()
    {
        var scene = new ActScene();
        var wipe = WipeTests.Sheet("sheet", 100, 100);
        var move = Box<FingerMove>("move", 3);
        var log = new HookLog();
        log.Watch(wipe.PostWipeProgressEvent, "progress");
        log.Watch(move.OnActFinishedEvent, "finish");
        Panel(Screen(0, 0), 300, 300);

        // A finger that went down on the panel belongs to it: no act hears it.
        scene.Run.Drag(Screen(0, 0), Screen(0.2f, 0), 0.1f);
        Assert.Empty(log.Lines);

        // One that went down beside the panel and was lifted over it still finishes the move.
        scene.Run.Drag(Screen(2.5f, 0), Screen(0.2f, 0), 0.1f);
        Assert.Equal(["finish move"], log.Lines);
    }
}
