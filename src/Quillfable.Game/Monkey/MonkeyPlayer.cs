/*
 * Turns draws from one Random into play, handing back each action as a sequence of frames for the
 * caller to step through. Next picks the kind of action, and helpers aim it at buttons or objects
 * found on screen at that moment. Since the number of draws depends on what is found, a seed
 * repeats a run only if the game shows the same things at the same steps. LastAction is set along
 * the way, so a report can name the action in progress.
 */
using Quillfable.Engine.Physics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Autoplay;

namespace Quillfable.Game.Monkey;

/// <summary>
/// Random play from a seed: taps, drags, flicks, holds, pinches, pose keys, button presses (the
/// dialogs' back, skip, next, retry, continue and home among them), back presses and typing, aimed
/// at the objects and buttons on screen as often as at random points. Some button presses come in
/// quick bursts, so they land inside the delays that follow a verdict.
/// </summary>
public sealed class MonkeyPlayer(Random random, PlayerMoves moves, Runtime runtime)
{
    /// <summary>
    /// Both lists are scratch space, cleared and refilled by each search, so they hold nothing
    /// between actions.
    /// </summary>
    private readonly List<GameObject> _targets = new();
    private readonly List<Button> _buttons = new();

    public int Actions { get; private set; }

    /// <summary>What the last action was, for the report of a broken rule.</summary>
    public string LastAction { get; private set; } = "";

    /// <summary>One random action, as frames to run.</summary>
    public IEnumerable<object?> Next()
    {
        Actions++;
        // Twelve equal chances: a single button press takes two of them, and the last is split
        // three ways in Misc, so the back key comes up once in 36 actions on average. A hold aims
        // at an object only when no finger is down, otherwise at a random point.
        int pick = random.Next(12);
        return pick switch
        {
            0 => Named("tap screen", moves.TapScreen(RandomScreenPoint())),
            1 => Named("tap object", moves.TapWorld(TargetPoint())),
            2 => Named("drag", moves.DragPath([TargetPoint(), TargetPoint(), RandomWorldPoint()], Seconds(0.05f, 1f))),
            3 => Named("flick", moves.DragPath([TargetPoint(), RandomWorldPoint()], Seconds(0.03f, 0.12f))),
            4 => Named("pinch", moves.PinchAt(TargetPoint(), Seconds(0.2f, 3f), Seconds(0.2f, 3f), Seconds(0.02f, 0.8f))),
            5 => Named("hold", moves.HoldScreen(moves.Hand.DownCount == 0 ? SceneLocator.WorldToScreen(TargetPoint()) : RandomScreenPoint(), Seconds(0.05f, 3f))),
            6 => Named("pose", moves.Tilt(RandomPose(), Seconds(0.1f, 2f))),
            7 => Named("shake", moves.Shake(Seconds(0.1f, 2.5f), Seconds(1.5f, 4f))),
            8 or 9 => PressRandomButton(),
            10 => ButtonBurst(),
            _ => Misc(),
        };
    }

    private IEnumerable<object?> Named(string name, IEnumerable<object?> move)
    {
        // Set as soon as the action is chosen, before the caller runs its frames.
        LastAction = name;
        return move;
    }

    /// <summary>
    /// Two of three poses lie along Y or Z with a length of about 0.95 to 1.05; the third draws
    /// each axis separately from -1.2 to 1.2.
    /// </summary>
    private Vector3 RandomPose() => random.Next(3) switch
    {
        0 => new Vector3(0f, 0.95f + random.NextSingle() * 0.1f, 0f),
        1 => new Vector3(0f, 0f, 0.95f + random.NextSingle() * 0.1f),
        _ => new Vector3(Seconds(-1.2f, 1.2f), Seconds(-1.2f, 1.2f), Seconds(-1.2f, 1.2f)),
    };

    private IEnumerable<object?> Misc() => random.Next(3) switch
    {
        0 => Named("back key", Back()),
        1 => Named("type", moves.Type(random.Next(2) == 0 ? "42" : "答案 abc")),
        _ => Named("wait", moves.Wait(Seconds(0.05f, 1.5f))),
    };

    private IEnumerable<object?> Back()
    {
        // As this is an iterator, the press happens when the caller takes the first frame, not
        // when Next returns.
        runtime.Ui.PressBack();
        yield return null;
    }

    /// <summary>Two to four presses, each on a button shown at that moment.</summary>
    private IEnumerable<object?> ButtonBurst()
    {
        LastAction = "button burst";
        int presses = 2 + random.Next(3);
        var names = new List<string>();
        for (int i = 0; i < presses; i++)
        {
            // Searched again for each press, because the one before may have opened or closed a
            // panel. With no button shown, the turn is spent on one empty frame.
            var button = RandomButton();
            if (button is null) { yield return null; continue; }
            names.Add(button.GameObject.Name);
            // Updated before the tap runs, so a rule broken during it is reported with this button
            // already in the list.
            LastAction = "button burst: " + string.Join(", ", names);
            foreach (var frame in moves.TapScreen(SceneLocator.ScreenCentre(button.GameObject))) yield return frame;
        }
    }

    private IEnumerable<object?> PressRandomButton()
    {
        var chosen = RandomButton();
        if (chosen is null) return Named("wait", moves.Wait(0.1f));
        return Named("button " + chosen.GameObject.Name, moves.TapScreen(SceneLocator.ScreenCentre(chosen.GameObject)));
    }

    private Button? RandomButton()
    {
        _buttons.Clear();
        // Buttons are looked for under the roots of all scenes, while TargetPoint searches the
        // active scene alone.
        foreach (var root in runtime.Scenes.AllRoots())
            foreach (var button in root.GetComponentsInChildren<Button>())
                if (button.IsActiveAndEnabled) _buttons.Add(button);
        return _buttons.Count == 0 ? null : _buttons[random.Next(_buttons.Count)];
    }

    private Vector3 TargetPoint()
    {
        _targets.Clear();
        foreach (var root in runtime.Scenes.ActiveScene.RootObjects) Collect(root);
        // With objects on screen, one aim in four still goes to a random point; with none, the
        // second draw is not made.
        if (_targets.Count == 0 || random.Next(4) == 0) return RandomWorldPoint();
        return SceneLocator.WorldCentre(_targets[random.Next(_targets.Count)]);
    }

    private void Collect(GameObject obj)
    {
        // Returning here skips the whole branch, so nothing below an inactive object or a
        // RectTransform becomes a target.
        if (!obj.ActiveInHierarchy || obj.Transform is RectTransform) return;
        if (obj.GetComponent<SpriteRenderer>() is not null || obj.GetComponent<Collider2D>() is not null) _targets.Add(obj);
        // Children are visited even when the parent has neither component, so sprites under an
        // empty holder are found.
        foreach (var child in obj.Transform.Children) Collect(child.GameObject);
    }

    private Vector3 RandomWorldPoint()
    {
        var camera = Camera.Main;
        if (camera is null) return Vector3.Zero;
        // The depth of 10 serves only the conversion; the point is then laid on the plane Z = 0.
        var p = camera.ScreenToWorldPoint(new Vector3(RandomScreenPoint(), 10f));
        return new Vector3(p.X, p.Y, 0f);
    }

    private Vector2 RandomScreenPoint() =>
        new(random.NextSingle() * runtime.Screen.Width, random.NextSingle() * runtime.Screen.Height);

    /// <summary>
    /// Spreads one draw evenly over the range, for pose axes as well as times: a draw of 0.75 over
    /// -1.2 to 1.2 gives 0.6.
    /// </summary>
    private float Seconds(float min, float max) => min + random.NextSingle() * (max - min);
}
