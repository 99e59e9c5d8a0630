namespace Quillfable.Game.Autoplay;

/// <summary>Holds the phone upside down for a second.</summary>
public sealed class Level43Walkthrough : Walkthrough
{
    public override int Level => 43;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tilt(new Vector3(0f, 1f, 0f), 1f);
}
