namespace Quillfable.Game.Autoplay;

/// <summary>Rubs back and forth across the sticks, a world unit a frame, for a little more than five seconds.</summary>
public sealed class Level8Walkthrough : Walkthrough
{
    public override int Level => 8;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Rub("木柴", seconds: 5.6f, width: 5f, stroke: 1f);
}
