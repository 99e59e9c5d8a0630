namespace Quillfable.Game.Autoplay;

/// <summary>Keeps one finger still on the square for a little over five seconds.</summary>
public sealed class Level17Walkthrough : Walkthrough
{
    public override int Level => 17;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Hold("方块", 5.3f);
}
