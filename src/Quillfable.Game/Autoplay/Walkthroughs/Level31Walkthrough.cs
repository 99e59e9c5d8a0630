namespace Quillfable.Game.Autoplay;

/// <summary>Shakes the phone until the pig drops from the wardrobe.</summary>
public sealed class Level31Walkthrough : Walkthrough
{
    public override int Level => 31;

    // Shaking readings alternate sides, so only every other frame counts: 4.5 s give 2.25 s of shaking.
    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Shake(2.5f);
}
