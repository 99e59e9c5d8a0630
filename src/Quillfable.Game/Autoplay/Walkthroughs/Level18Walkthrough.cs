namespace Quillfable.Game.Autoplay;

/// <summary>Rubs back and forth across the paper half a world unit a frame (faster than the 0.4 a fast rub needs) for 1.4 seconds.</summary>
public sealed class Level18Walkthrough : Walkthrough
{
    public override int Level => 18;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Rub("纸", seconds: 1.4f, width: 4f, stroke: 0.5f);
}
