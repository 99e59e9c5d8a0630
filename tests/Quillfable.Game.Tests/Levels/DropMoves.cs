using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;

namespace Quillfable.Game.Tests.Levels;

/// <summary>
/// Drops at exact spots, for the thresholds of the rules. <see cref="DropAt"/> and <see cref="DropFrom"/>
/// lift the finger at the point: the finger presses the object at a grip, moves past the drag threshold
/// (the drag starts), rests past the tap time and moves to the point; the object is put exactly there
/// and the finger is lifted. <see cref="PlaceAndDrop"/> leaves the finger where the drag started and
/// only puts the object at the point, so the Drag act reports the drop where a drag would have left it.
/// </summary>
internal static class DropMoves
{
    public static void DropAt(this LevelHarness game, string name, Vector3 world) =>
        game.DropFrom(SceneLocator.WorldCentre(game.Find(name)), name, world);

    public static void DropFrom(this LevelHarness game, Vector3 grip, string name, Vector3 world)
    {
        var obj = game.Find(name);
        game.Press(grip);
        game.MoveTo(grip + new Vector3(0.2f, 0f, 0f));
        game.Runner.StepSeconds(0.25f);
        game.MoveTo(world);
        // The object itself exactly there, whatever the grip (the finger carries the grip point).
        obj.Transform.Position = world;
        game.Lift();
        game.Runner.Step();
    }

    public static void PlaceAndDrop(this LevelHarness game, string name, Vector3 world) =>
        PlaceAndDrop(game, name, obj => obj.Transform.Position = world);

    public static void PlaceAndDropLocal(this LevelHarness game, string name, Vector3 local) =>
        PlaceAndDrop(game, name, obj => obj.Transform.LocalPosition = local);

    private static void PlaceAndDrop(LevelHarness game, string name, Action<GameObject> place)
    {
        var obj = game.Find(name);
        var at = SceneLocator.WorldCentre(obj);
        game.Press(at);
        game.MoveTo(at + new Vector3(0.2f, 0f, 0f));
        // Held past the tap time, so the release is a drop and not also a tap.
        game.Runner.StepSeconds(0.25f);
        place(obj);
        game.Lift();
        game.Runner.Step();
    }

    public static Vector3 PositionOf(this LevelHarness game, string name) => game.Find(name).Transform.Position;

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, was {actual}");

    public static T Component<T>(this LevelHarness game, string name) where T : Component =>
        game.Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}");
}
