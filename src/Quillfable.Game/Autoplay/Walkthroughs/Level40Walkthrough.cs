namespace Quillfable.Game.Autoplay;

/// <summary>Holds the print key down for three and a half seconds.</summary>
public sealed class Level40Walkthrough : Walkthrough
{
    public override int Level => 40;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Hold("打印键", 3.5f);
}
