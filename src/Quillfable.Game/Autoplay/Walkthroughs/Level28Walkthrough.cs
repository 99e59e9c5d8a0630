// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Drags the red car from where it rests into the middle of the empty bay.</summary>
public sealed class Level28Walkthrough : Walkthrough
{
    public override int Level => 28;

    private static readonly Vector3 Bay = new(2.2f, 1.25f, 0f);

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Drag("车", Bay);
}
