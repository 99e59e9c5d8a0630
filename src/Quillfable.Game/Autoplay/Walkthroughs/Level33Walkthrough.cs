namespace Quillfable.Game.Autoplay;

/// <summary>Slides the egg sideways into the stone.</summary>
public sealed class Level33Walkthrough : Walkthrough
{
    public override int Level => 33;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        // The finger ends half a unit short of the stone's centre; the egg trails it a little.
        var egg = SceneLocator.WorldCentre(PlayerMoves.Require("鸡蛋"));
        var stone = PlayerMoves.Require("石头").Transform.Position;
        return moves.DragPath([egg, egg with { X = stone.X - 0.5f }], 0.8f);
    }
}
