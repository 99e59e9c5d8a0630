namespace Quillfable.Game.Autoplay;

/// <summary>Holds the phone upside down and shakes it for a second.</summary>
public sealed class Level44Walkthrough : Walkthrough
{
    public override int Level => 44;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.ShakeHeld(new Vector3(0f, 1f, 0f), 1f);
}
