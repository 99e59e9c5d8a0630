/*
 * Checks which UI graphic lies under a screen point and whether it blocks input to what is behind
 * it. The tests place panels at known canvas positions, convert canvas points with Screen, and
 * query GraphicAt or IsOverBlockingElement. Most run at twice the reference size, so a query that
 * mixed up canvas and screen pixels would miss its panel.
 */
using System.Numerics;
using Quillfable.Engine.UI;
using static Quillfable.Engine.Tests.UI.UiFixture;

namespace Quillfable.Engine.Tests.UI;

public sealed class RaycastTests
{
    // Screen 1500 × 2668: canvas pixels are two screen pixels, and the canvas centre is (750, 1334) on screen.
    private static Vector2 Screen(float canvasX, float canvasY) => new(canvasX * 2, canvasY * 2);

    [Fact]
    public void TheTopmostBlockingGraphicIsHit()
    {
        Start(1500, 2668);
        var canvas = Canvas().Transform;
        // Back covers x 175 to 575, front 425 to 525 and frontChild 465 to 485, all around y 667.
        // The points at x 475, 440 and 375 therefore each have a different topmost panel.
        var back = Panel("back", canvas, 0, 0, 400, 400);
        var front = Panel("front", canvas, 100, 0, 100, 100);
        var frontChild = Panel("frontChild", front.Transform, 0, 0, 20, 20);
        var ui = Runtime.Current.Ui;

        Assert.Same(frontChild, ui.GraphicAt(Screen(475, 667)));
        Assert.Same(front, ui.GraphicAt(Screen(440, 667)));
        Assert.Same(back, ui.GraphicAt(Screen(375, 667)));
        // Back ends at y 867, so a point at 900 is over nothing and gives null.
        Assert.Null(ui.GraphicAt(Screen(375, 900)));
        Assert.True(ui.IsOverBlockingElement(Screen(375, 667)));
        Assert.False(ui.IsOverBlockingElement(Screen(375, 900)));

        // Moving back to the end of its siblings puts it above front and also above front's child.
        back.Transform.SetAsLastSibling();
        Assert.Same(back, ui.GraphicAt(Screen(475, 667)));
    }

    [Fact]
    public void LabelsNonTargetsAndInactivePanelsDoNotBlock()
    {
        Start(1500, 2668);
        var canvas = Canvas().Transform;
        var label = Box("label", canvas, 0, 0, 300, 100).GameObject.AddComponent<Text>();
        label.text = "Level 1";
        // Each element sits at its own spot so that one query tests one element: the label at
        // (375, 667), this one at y 967, the pause panel at y 367, the last at x 575.
        var decoration = Panel("decoration", canvas, 0, 300, 100, 100);
        decoration.RaycastTarget = false;
        var pause = Panel("pausePanel", canvas, 0, -300, 200, 200);
        var disabledImage = Panel("disabled", canvas, 200, 0, 50, 50);
        var ui = Runtime.Current.Ui;

        Assert.False(label.RaycastTarget);
        Assert.False(ui.IsOverBlockingElement(Screen(375, 667)));
        Assert.False(ui.IsOverBlockingElement(Screen(375, 967)));

        // Asked before and after hiding the panel, so the later false is known to come from the
        // hiding and not from a missed position.
        Assert.True(ui.IsOverBlockingElement(Screen(375, 367)));
        pause.GameObject.SetActive(false);
        Assert.False(ui.IsOverBlockingElement(Screen(375, 367)));

        Assert.True(ui.IsOverBlockingElement(Screen(575, 667)));
        disabledImage.Enabled = false;
        Assert.False(ui.IsOverBlockingElement(Screen(575, 667)));
    }

    [Fact]
    public void CanvasesStackBySortingOrderAndADisabledCanvasBlocksNothing()
    {
        Start(1500, 2668);
        // Created first, yet on top through its higher sorting order. Both panels cover the same
        // point, so each canvas switched off uncovers what is beneath it.
        var dialogs = Canvas("Dialogs", sortingOrder: 10);
        var dialog = Panel("dialog", dialogs.Transform, 0, 0, 300, 300);
        var game = Canvas("Game", sortingOrder: 0);
        var gamePanel = Panel("panel", game.Transform, 0, 0, 300, 300);
        var ui = Runtime.Current.Ui;

        Assert.Same(dialog, ui.GraphicAt(Screen(375, 667)));
        dialogs.Enabled = false;
        Assert.Same(gamePanel, ui.GraphicAt(Screen(375, 667)));
        game.GameObject.SetActive(false);
        Assert.False(ui.IsOverBlockingElement(Screen(375, 667)));
    }

    [Fact]
    public void RectsOutsideAnyCanvasAreNotHit()
    {
        Start();
        // Large enough to cover the queried point wherever it is placed, so only the missing
        // canvas can keep it from being hit.
        var loose = new GameObject("loose", withRectTransform: true).AddComponent<Image>();
        ((RectTransform)loose.Transform).SizeDelta = new Vector2(10000, 10000);

        Assert.False(Runtime.Current.Ui.IsOverBlockingElement(new Vector2(375, 667)));
    }
}
