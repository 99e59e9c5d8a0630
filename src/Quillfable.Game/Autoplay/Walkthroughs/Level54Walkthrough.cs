namespace Quillfable.Game.Autoplay;

/// <summary>Lays the phone face down for a second.</summary>
public sealed class Level54Walkthrough : Walkthrough
{
    public override int Level => 54;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tilt(new Vector3(0f, 0f, 1f), 1f);
}
