namespace Quillfable.Game.Autoplay;

/// <summary>Pinches each leaf out, from 0.6 to 2.4 world units between the fingers.</summary>
public sealed class Level10Walkthrough : Walkthrough
{
    public override int Level => 10;

    private static readonly string[] Leaves = ["叶子1", "叶子2", "叶子3"];

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then([.. Leaves.Select(leaf => moves.Pinch(leaf, 0.6f, 2.4f, 0.5f))]);
}
