namespace Quillfable.Game.Autoplay;

/// <summary>Unscrews the bulb: three strokes of two world units to the left, each starting on it.</summary>
public sealed class Level42Walkthrough : Walkthrough
{
    public override int Level => 42;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        for (int i = 0; i < 3; i++)
        {
            var bulb = SceneLocator.WorldCentre(PlayerMoves.Require("灯泡"));
            foreach (var frame in moves.DragPath([bulb + new Vector3(0.6f, 0f, 0f), bulb - new Vector3(1.4f, 0f, 0f)], 0.3f)) yield return frame;
            foreach (var frame in moves.Wait(0.2f)) yield return frame;
        }
    }
}
