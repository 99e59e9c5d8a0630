namespace Quillfable.Game.Autoplay;

/// <summary>Pushes the eight balloons one by one into the cactus, the upper row first, and lets each pop.</summary>
public sealed class Level49Walkthrough : Walkthrough
{
    public override int Level => 49;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        for (int n = 1; n <= 8; n++)
        {
            var balloon = SceneLocator.Find("气球" + n);
            if (balloon is null) continue;
            var from = SceneLocator.WorldCentre(balloon);
            var cactus = SceneLocator.WorldCentre(PlayerMoves.Require("仙人掌"));
            foreach (var frame in moves.DragPath([from, cactus], 0.8f)) yield return frame;
            foreach (var frame in moves.Wait(0.6f)) yield return frame;
        }
    }
}
