namespace Quillfable.Game.Autoplay;

/// <summary>Drags the flower and lets go with the finger on the bee.</summary>
public sealed class Level39Walkthrough : Walkthrough
{
    public override int Level => 39;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        moves.Drag("Flower", SceneLocator.WorldCentre(PlayerMoves.Require("蜜蜂")));
}
