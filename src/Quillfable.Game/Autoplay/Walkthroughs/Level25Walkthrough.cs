// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Shakes the phone for 4.5 seconds: every other reading is above 1 g, so over two seconds count.</summary>
public sealed class Level25Walkthrough : Walkthrough
{
    public override int Level => 25;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Shake(2.5f);
}
