namespace Quillfable.Game.Autoplay;

/// <summary>Drags the yellow paint onto the middle of the blue paint.</summary>
public sealed class Level13Walkthrough : Walkthrough
{
    public override int Level => 13;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var blue = PlayerMoves.Require("蓝色").Transform.Position;
        foreach (var frame in moves.Drag("黄色", blue)) yield return frame;
    }
}
