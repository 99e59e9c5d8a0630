namespace Quillfable.Game.Autoplay;

/// <summary>Shakes the phone for four and a half seconds; every other reading is above 1 g, so about half of it counts.</summary>
public sealed class Level20Walkthrough : Walkthrough
{
    public override int Level => 20;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Shake(2.5f);
}
