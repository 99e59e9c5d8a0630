namespace Quillfable.Game.Autoplay;

/// <summary>Taps the lowercase letter c, the one that is not a Chinese character.</summary>
public sealed class Level9Walkthrough : Walkthrough
{
    public override int Level => 9;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tap("c");
}
