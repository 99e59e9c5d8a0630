namespace Quillfable.Game.Autoplay;

/// <summary>Drags the "我" out of the question into the box.</summary>
public sealed class Level36Walkthrough : Walkthrough
{
    public override int Level => 36;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        moves.Drag("我字", SceneLocator.WorldCentre(PlayerMoves.Require("箱子")));
}
