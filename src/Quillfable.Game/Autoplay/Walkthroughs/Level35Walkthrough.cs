namespace Quillfable.Game.Autoplay;

/// <summary>Taps the "A" of the question.</summary>
public sealed class Level35Walkthrough : Walkthrough
{
    public override int Level => 35;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tap("A");
}
