/*
 * Turns a Random into single actions for a running game. Next draws a number, picks the move and
 * its aim from what is on screen at that moment, and hands back the frames for the caller to run.
 * Choices, points and times come from the same Random, so adding, dropping or reordering a draw
 * changes what a given seed plays.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Autoplay;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// Random play from a seed: taps, drags, pinches, holds, tilts, shakes, button presses, back presses
/// and typing, aimed at the objects and buttons on screen as often as at random points.
/// </summary>
internal sealed class Monkey(Random random, PlayerMoves moves, Runtime runtime)
{
    private readonly List<GameObject> _targets = new();
    private readonly List<Button> _buttons = new();

    public int Actions { get; private set; }

    /// <summary>One random action, as frames to run.</summary>
    public IEnumerable<object?> Next()
    {
        Actions++;
        // Of the ten values, 0 to 6 are one move each, 7 and 8 press a button, and 9 goes to Misc,
        // whose three outcomes each come up about once in thirty actions.
        return random.Next(10) switch
        {
            0 => moves.TapScreen(RandomScreenPoint()),
            1 => moves.TapWorld(TargetPoint()),
            2 => moves.DragPath([TargetPoint(), TargetPoint(), RandomWorldPoint()], Seconds(0.05f, 1f)),
            3 => moves.PinchAt(TargetPoint(), Seconds(0.2f, 3f), Seconds(0.2f, 3f), Seconds(0.1f, 0.8f)),
            4 => moves.HoldScreen(moves.Hand.DownCount == 0 ? WorldToScreen(TargetPoint()) : RandomScreenPoint(), Seconds(0.05f, 3f)),
            5 => moves.Tilt(new Vector3(Seconds(-1.2f, 1.2f), Seconds(-1.2f, 1.2f), Seconds(-1.2f, 1.2f)), Seconds(0.1f, 2f)),
            6 => moves.Shake(Seconds(0.1f, 2.5f), Seconds(1.5f, 4f)),
            7 or 8 => PressRandomButton(),
            _ => Misc(),
        };
    }

    private IEnumerable<object?> Misc() => random.Next(3) switch
    {
        0 => Back(),
        1 => moves.Type(random.Next(2) == 0 ? "42" : "答案 abc"),
        _ => moves.Wait(Seconds(0.05f, 1.5f)),
    };

    /// <summary>
    /// As an iterator this does nothing until it is enumerated: the press happens when its first
    /// frame is run, not when Next picks it.
    /// </summary>
    private IEnumerable<object?> Back()
    {
        runtime.Ui.PressBack();
        yield return null;
    }

    private IEnumerable<object?> PressRandomButton()
    {
        _buttons.Clear();
        foreach (var root in runtime.Scenes.AllRoots())
            foreach (var button in root.GetComponentsInChildren<Button>())
                if (button.IsActiveAndEnabled) _buttons.Add(button);
        if (_buttons.Count == 0) return moves.Wait(0.1f);
        var chosen = _buttons[random.Next(_buttons.Count)];
        return moves.TapScreen(SceneLocator.ScreenCentre(chosen.GameObject));
    }

    private Vector3 TargetPoint()
    {
        _targets.Clear();
        foreach (var root in runtime.Scenes.ActiveScene.RootObjects)
            Collect(root);
        // With an empty list the draw from four is not made. Otherwise about one aim in four is a
        // random point, and the rest go to the centre of a listed object.
        if (_targets.Count == 0 || random.Next(4) == 0) return RandomWorldPoint();
        return SceneLocator.WorldCentre(_targets[random.Next(_targets.Count)]);
    }

    private void Collect(GameObject obj)
    {
        // Returning here drops the whole branch, children included: inactive objects, and UI,
        // whose buttons PressRandomButton finds by its own search.
        if (!obj.ActiveInHierarchy || obj.Transform is RectTransform) return;
        if (obj.GetComponent<SpriteRenderer>() is not null || obj.GetComponent<Quillfable.Engine.Physics.Collider2D>() is not null) _targets.Add(obj);
        foreach (var child in obj.Transform.Children) Collect(child.GameObject);
    }

    private Vector3 RandomWorldPoint()
    {
        var camera = Camera.Main;
        if (camera is null) return Vector3.Zero;
        var p = camera.ScreenToWorldPoint(new Vector3(RandomScreenPoint(), 10f));
        return new Vector3(p.X, p.Y, 0f);
    }

    private Vector2 RandomScreenPoint() =>
        new(random.NextSingle() * runtime.Screen.Width, random.NextSingle() * runtime.Screen.Height);

    private static Vector2 WorldToScreen(Vector3 world) => Camera.Main is null ? Vector2.Zero : SceneLocator.WorldToScreen(world);

    /// <summary>
    /// NextSingle is at least 0 and below 1, so the result starts at min: a draw of 0.5 between 0.2
    /// and 3 gives 1.6. Next also uses it for pinch factors and signed tilt amounts.
    /// </summary>
    private float Seconds(float min, float max) => min + random.NextSingle() * (max - min);
}
