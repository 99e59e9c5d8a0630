using System.Numerics;
using Quillfable.Engine;
using Quillfable.Game.Autoplay;

namespace Quillfable.Game.Tests.Levels.Batch11To20;

/// <summary>
/// Drops at an exact spot, for the thresholds of the rules: the finger presses the object, moves past
/// the drag threshold (the drag starts; the object has not followed yet) and rests there, the object
/// is put where a drag would have left it, and the finger is lifted, so the Drag act reports the drop there.
/// </summary>
internal static class DropMoves
{
    public static void DropAt(this LevelHarness game, string name, Vector3 world) =>
        Drop(game, name, obj => obj.Transform.Position = world);

    public static void DropAtLocal(this LevelHarness game, string name, Vector3 local) =>
        Drop(game, name, obj => obj.Transform.LocalPosition = local);

    private static void Drop(LevelHarness game, string name, Action<GameObject> place)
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
}
