using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;

namespace Quillfable.Testing;

/// <summary>
/// Runs a fresh engine (the current one of the calling flow) without a window, frame by frame at 60 Hz, and plays fingers and device motion
/// into it through the same entry points a host uses. Finger calls that take no duration
/// (<see cref="Press"/>, <see cref="MoveTo"/>, <see cref="Release"/>) each run exactly one frame, so
/// every call is one frame the game sees; contacts stay down across <see cref="Step"/> until released.
/// </summary>
public sealed class HeadlessRunner
{
    /// <summary>Contact ids used by <see cref="Pinch"/>.</summary>
    public const int PinchFirstId = 0, PinchSecondId = 1;

    /// <summary>Depth at which world points are mapped to the screen when none is given.</summary>
    public const float DefaultDepth = 5f;

    private readonly SortedDictionary<int, Vector2> _down = new();

    public HeadlessRunner(RuntimeOptions? options = null)
    {
        Runtime = Runtime.Start(options ?? new RuntimeOptions());
    }

    public Runtime Runtime { get; }

    public TouchService Touch => Runtime.Touch;

    public int FrameCount => Runtime.Clock.FrameCount;

    public void LoadScene(string name) => Runtime.Scenes.LoadSceneNow(name);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step();
    }

    /// <summary>Whole frames covering at least <paramref name="seconds"/> of game time.</summary>
    public void StepSeconds(float seconds) => Runtime.StepSeconds(seconds);

    /// <summary>The first active object of that name; throws when there is none.</summary>
    public GameObject Find(string objectName) =>
        GameObject.Find(objectName) ?? throw new InvalidOperationException($"No active object named '{objectName}'");

    public void SetMotion(Vector3 g) => Runtime.Motion.Acceleration = g;

    /// <summary>The screen point of a world point through the main camera.</summary>
    public Vector2 ToScreen(Vector3 world)
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("No main camera to map world points to the screen");
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    // ---- single fingers: one frame per call ----

    public void Press(Vector2 screen, int id = 0)
    {
        if (_down.ContainsKey(id)) throw new InvalidOperationException($"Contact {id} is already down");
        _down[id] = screen;
        FeedAndStep();
    }

    public void MoveTo(Vector2 screen, int id = 0)
    {
        RequireDown(id);
        _down[id] = screen;
        FeedAndStep();
    }

    /// <summary>Lifts the contact where it is.</summary>
    public void Release(int id = 0)
    {
        RequireDown(id);
        FeedAndStep(released: [id]);
    }

    public void PressWorld(Vector3 world, int id = 0) => Press(ToScreen(world), id);

    public void MoveToWorld(Vector3 world, int id = 0) => MoveTo(ToScreen(world), id);

    /// <summary>Keeps the contacts as they are for <paramref name="seconds"/> of game time.</summary>
    public void Hold(float seconds) => StepSeconds(seconds);

    // ---- gestures ----

    /// <summary>Down on one frame, up on the next.</summary>
    public void Tap(Vector2 screen, int id = 0)
    {
        Press(screen, id);
        Release(id);
    }

    public void TapWorld(Vector3 world, int id = 0) => Tap(ToScreen(world), id);

    /// <summary>Press, stay still for <paramref name="seconds"/>, release: the finger is down that long.</summary>
    public void HoldAt(Vector2 screen, float seconds, int id = 0)
    {
        Press(screen, id);
        int frames = Frames(seconds);
        Step(frames - 1);
        Release(id);
    }

    public void HoldWorld(Vector3 world, float seconds, int id = 0) => HoldAt(ToScreen(world), seconds, id);

    /// <summary>
    /// Press at <paramref name="from"/>, move in equal steps on each frame over <paramref name="seconds"/>
    /// to <paramref name="to"/>, then release there on the next frame.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, float seconds, int id = 0)
    {
        Press(from, id);
        int frames = Frames(seconds);
        for (int i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, to, (float)i / frames), id);
        Release(id);
    }

    public void DragWorld(Vector3 from, Vector3 to, float seconds, int id = 0) => Drag(ToScreen(from), ToScreen(to), seconds, id);

    /// <summary>A quick drag (0.1 s by default), fast enough to count as a swipe when it is long enough.</summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.1f, int id = 0) => Drag(from, to, seconds, id);

    public void SwipeWorld(Vector3 from, Vector3 to, float seconds = 0.1f, int id = 0) => Swipe(ToScreen(from), ToScreen(to), seconds, id);

    /// <summary>
    /// Two fingers on a horizontal line through <paramref name="center"/>, pressed on the same frame
    /// <paramref name="startDistance"/> pixels apart, moved each frame over <paramref name="seconds"/>
    /// until <paramref name="endDistance"/> apart, then lifted together on the next frame.
    /// </summary>
    public void Pinch(Vector2 center, float startDistance, float endDistance, float seconds)
    {
        if (_down.ContainsKey(PinchFirstId) || _down.ContainsKey(PinchSecondId))
            throw new InvalidOperationException("A pinch needs contacts 0 and 1 free");
        SetPair(center, startDistance);
        FeedAndStep();
        int frames = Frames(seconds);
        for (int i = 1; i <= frames; i++)
        {
            SetPair(center, startDistance + (endDistance - startDistance) * i / frames);
            FeedAndStep();
        }
        FeedAndStep(released: [PinchFirstId, PinchSecondId]);
    }

    public void PinchWorld(Vector3 center, float startDistance, float endDistance, float seconds) =>
        Pinch(ToScreen(center), startDistance, endDistance, seconds);

    private void SetPair(Vector2 center, float distance)
    {
        var half = new Vector2(distance / 2, 0);
        _down[PinchFirstId] = center - half;
        _down[PinchSecondId] = center + half;
    }

    private static int Frames(float seconds) => Math.Max(1, (int)MathF.Ceiling(seconds / Clock.FixedFrameSeconds - 1e-4f));

    private void RequireDown(int id)
    {
        if (!_down.ContainsKey(id)) throw new InvalidOperationException($"Contact {id} is not down");
    }

    /// <summary>Feeds the held contacts (and the lifted ones at their last point) and runs one frame.</summary>
    private void FeedAndStep(IReadOnlyList<int>? released = null)
    {
        Touch.Feed(Contacts(released));
        if (released is null) { Runtime.Step(); return; }
        foreach (var id in released) _down.Remove(id);
        Runtime.Step();
        // The lifted contacts have been seen; later frames carry only the held ones.
        Touch.Feed(Contacts(null));
    }

    private List<PointerInput> Contacts(IReadOnlyList<int>? lifted)
    {
        var contacts = new List<PointerInput>(_down.Count);
        foreach (var (id, screen) in _down)
            contacts.Add(new PointerInput(id, screen, lifted is null || !lifted.Contains(id)));
        return contacts;
    }
}
