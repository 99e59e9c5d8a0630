namespace Quillfable.Game.Autoplay;

/// <summary>Turns night mode off with the switch under the question.</summary>
public sealed class Level37Walkthrough : Walkthrough
{
    public override int Level => 37;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tap("切换开关");
}
