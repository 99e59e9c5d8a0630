namespace Quillfable.Game.Autoplay;

/// <summary>Taps the little star inside the question ten times.</summary>
public sealed class Level58Walkthrough : Walkthrough
{
    public override int Level => 58;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then([.. Enumerable.Range(0, 10).Select(_ => moves.Tap("这个五角星"))]);
}
