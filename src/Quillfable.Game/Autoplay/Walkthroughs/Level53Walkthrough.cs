namespace Quillfable.Game.Autoplay;

/// <summary>Drags the pig food into the pig house and waits while the pig follows it in.</summary>
public sealed class Level53Walkthrough : Walkthrough
{
    public override int Level => 53;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var house = PlayerMoves.Require("猪圈").Transform.Position;
        foreach (var frame in PlayerMoves.Then(moves.Drag("猪食", house), moves.Wait(2.2f))) yield return frame;
    }
}
