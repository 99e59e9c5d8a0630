namespace Quillfable.Game.Autoplay;

/// <summary>Holds a finger on the roly-poly for three seconds.</summary>
public sealed class Level55Walkthrough : Walkthrough
{
    public override int Level => 55;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Hold("不倒翁", 3f);
}
