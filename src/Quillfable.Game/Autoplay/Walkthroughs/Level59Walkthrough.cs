namespace Quillfable.Game.Autoplay;

/// <summary>Knocks on the bowl: taps it three times.</summary>
public sealed class Level59Walkthrough : Walkthrough
{
    public override int Level => 59;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then([.. Enumerable.Range(0, 3).Select(_ => moves.Tap("碗"))]);
}
