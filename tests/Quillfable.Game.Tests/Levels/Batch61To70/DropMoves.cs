using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;

namespace Quillfable.Game.Tests.Levels.Batch61To70;

/// <summary>
/// Drops with the finger lifted at an exact world point: the finger presses the object at a grip,
/// moves past the drag threshold (the drag starts), rests past the tap time and moves to the point; the
/// object is put exactly there and the finger is lifted.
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

    public static Vector3 PositionOf(this LevelHarness game, string name) => game.Find(name).Transform.Position;

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, was {actual}");

    public static T Component<T>(this LevelHarness game, string name) where T : Component =>
        game.Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}");
}
