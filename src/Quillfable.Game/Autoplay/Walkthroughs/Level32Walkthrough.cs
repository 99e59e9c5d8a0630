namespace Quillfable.Game.Autoplay;

/// <summary>Taps the circles from the biggest to the smallest, the "圆" of the question among them.</summary>
public sealed class Level32Walkthrough : Walkthrough
{
    public override int Level => 32;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then(moves.Tap("身体"), moves.Tap("头"), moves.Tap("圆字"), moves.Tap("帽子"));
}
