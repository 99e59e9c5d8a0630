namespace Quillfable.Game.Autoplay;

/// <summary>
/// What a player can do, as sequences of frames: each element of a move is one frame the game runs
/// after the move has set the fingers (or the phone's pose) for it. Objects are found by name in the
/// live scene at the moment the move starts, as a player looks before touching.
/// </summary>
public sealed class PlayerMoves(IPlayerHand hand)
{
    public const float FrameSeconds = Clock.FixedFrameSeconds;

    public IPlayerHand Hand { get; } = hand;

    public static int Frames(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds / FrameSeconds - 1e-4f));

    public static GameObject Require(string name) =>
        SceneLocator.Find(name) ?? throw new InvalidOperationException($"No active object named '{name}'");

    public IEnumerable<object?> Wait(float seconds)
    {
        for (int i = Frames(seconds); i > 0; i--) yield return null;
    }

    /// <summary>Waits until the condition holds, at most <paramref name="timeoutSeconds"/>.</summary>
    public IEnumerable<object?> WaitUntil(Func<bool> condition, float timeoutSeconds = 10f)
    {
        for (int i = Frames(timeoutSeconds); i > 0 && !condition(); i--) yield return null;
    }

    /// <summary>Down on one frame, up on the next.</summary>
    public IEnumerable<object?> TapScreen(Vector2 screen, int id = 0)
    {
        Hand.Down(screen, id);
        yield return null;
        Hand.Up(id);
        yield return null;
    }

    public IEnumerable<object?> Tap(string objectName) => Defer(() => TapScreen(SceneLocator.ScreenCentre(Require(objectName))));

    public IEnumerable<object?> TapWorld(Vector3 world) => Defer(() => TapScreen(SceneLocator.WorldToScreen(world)));

    /// <summary>Presses an interface button by its object name.</summary>
    public IEnumerable<object?> PressButton(string objectName) => Tap(objectName);

    /// <summary>Presses, travels along the world points in equal steps over the time, then lifts.</summary>
    public IEnumerable<object?> DragPath(IReadOnlyList<Vector3> worldPoints, float seconds, int id = 0)
    {
        if (worldPoints.Count == 0) yield break;
        var screens = worldPoints.Select(SceneLocator.WorldToScreen).ToArray();
        Hand.Down(screens[0], id);
        yield return null;
        int frames = Frames(seconds);
        for (int f = 1; f <= frames; f++)
        {
            Hand.Move(PointAlong(screens, (float)f / frames), id);
            yield return null;
        }
        Hand.Up(id);
        yield return null;
    }

    public IEnumerable<object?> Drag(string objectName, Vector3 toWorld, float seconds = 0.6f) =>
        Defer(() => DragPath([SceneLocator.WorldCentre(Require(objectName)), toWorld], seconds));

    /// <summary>A quick flick from the object's centre by a world offset.</summary>
    public IEnumerable<object?> Swipe(string objectName, Vector2 worldOffset, float seconds = 0.1f) =>
        Defer(() =>
        {
            var from = SceneLocator.WorldCentre(Require(objectName));
            return DragPath([from, from + new Vector3(worldOffset, 0)], seconds);
        });

    /// <summary>Keeps a finger still on the object for the time.</summary>
    public IEnumerable<object?> Hold(string objectName, float seconds) =>
        Defer(() => HoldScreen(SceneLocator.ScreenCentre(Require(objectName)), seconds));

    public IEnumerable<object?> HoldScreen(Vector2 screen, float seconds, int id = 0)
    {
        Hand.Down(screen, id);
        for (int i = Frames(seconds); i > 0; i--) yield return null;
        Hand.Up(id);
        yield return null;
    }

    /// <summary>Rubs back and forth across the object: the finger travels <paramref name="stroke"/> world
    /// units every frame, between two points <paramref name="width"/> apart around its centre.</summary>
    public IEnumerable<object?> Rub(string objectName, float seconds, float width = 2f, float stroke = 1f) =>
        Defer(() => RubAt(SceneLocator.WorldCentre(Require(objectName)), seconds, width, stroke));

    public IEnumerable<object?> RubAt(Vector3 centre, float seconds, float width, float stroke, int id = 0)
    {
        float half = width / 2, x = -half, dir = 1;
        Hand.Down(SceneLocator.WorldToScreen(centre + new Vector3(x, 0, 0)), id);
        yield return null;
        for (int i = Frames(seconds); i > 0; i--)
        {
            x += dir * stroke;
            if (x > half) { x = half - (x - half); dir = -1; }
            else if (x < -half) { x = -half + (-half - x); dir = 1; }
            Hand.Move(SceneLocator.WorldToScreen(centre + new Vector3(x, 0, 0)), id);
            yield return null;
        }
        Hand.Up(id);
        yield return null;
    }

    /// <summary>Two fingers on a horizontal line through the object's centre, moving from one distance
    /// apart (world units) to another.</summary>
    public IEnumerable<object?> Pinch(string objectName, float fromDistance, float toDistance, float seconds = 0.5f) =>
        Defer(() => PinchAt(SceneLocator.WorldCentre(Require(objectName)), fromDistance, toDistance, seconds));

    public IEnumerable<object?> PinchAt(Vector3 centre, float fromDistance, float toDistance, float seconds)
    {
        Vector2 Finger(float distance, int side) => SceneLocator.WorldToScreen(centre + new Vector3(side * distance / 2, 0, 0));
        Hand.Down(Finger(fromDistance, -1), 0);
        Hand.Down(Finger(fromDistance, 1), 1);
        yield return null;
        int frames = Frames(seconds);
        for (int f = 1; f <= frames; f++)
        {
            float d = fromDistance + (toDistance - fromDistance) * f / frames;
            Hand.Move(Finger(d, -1), 0);
            Hand.Move(Finger(d, 1), 1);
            yield return null;
        }
        Hand.Up(0);
        Hand.Up(1);
        yield return null;
    }

    /// <summary>Types on the keyboard for one frame: the text goes to the focused input field, as the window sends it.</summary>
    public IEnumerable<object?> Type(string text)
    {
        Hand.Type(text);
        yield return null;
    }

    /// <summary>Holds the phone in a pose (g along its axes) for the time, then upright again.</summary>
    public IEnumerable<object?> Tilt(Vector3 g, float seconds)
    {
        Hand.HoldPhone(g);
        for (int i = Frames(seconds); i > 0; i--) yield return null;
        Hand.HoldPhone(DeviceMotion.Upright);
        yield return null;
    }

    /// <summary>Shakes an upright phone (Space in the window).</summary>
    public IEnumerable<object?> Shake(float seconds, float strength = 2.5f) => ShakeHeld(DeviceMotion.Upright, seconds, strength);

    /// <summary>Shakes the phone while holding it in a pose (F or B held with Space): X swings well
    /// above 1 g either side of the pose, changing sign every frame.</summary>
    public IEnumerable<object?> ShakeHeld(Vector3 pose, float seconds, float strength = 2.5f)
    {
        // X and Z in opposite phase, as the window's Space key: every frame reads well above +1 g
        // on one axis, |X| stays above 1, and the held pose's Y is kept.
        Hand.HoldPhone(pose, strength);
        for (int i = Frames(seconds); i > 0; i--) yield return null;
        Hand.HoldPhone(DeviceMotion.Upright);
        yield return null;
    }

    /// <summary>Runs moves one after another.</summary>
    public static IEnumerable<object?> Then(params IEnumerable<object?>[] moves)
    {
        foreach (var move in moves)
            foreach (var frame in move) yield return frame;
    }

    private static IEnumerable<object?> Defer(Func<IEnumerable<object?>> move)
    {
        foreach (var frame in move()) yield return frame;
    }

    private static Vector2 PointAlong(Vector2[] points, float t)
    {
        if (points.Length == 1) return points[0];
        float scaled = t * (points.Length - 1);
        int i = Math.Min((int)scaled, points.Length - 2);
        return Vector2.Lerp(points[i], points[i + 1], scaled - i);
    }
}
