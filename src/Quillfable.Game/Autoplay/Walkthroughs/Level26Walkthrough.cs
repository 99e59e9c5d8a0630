// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Presses the water high up and pulls the finger down four world units, past the tank floor.</summary>
public sealed class Level26Walkthrough : Walkthrough
{
    public override int Level => 26;

    private static readonly Vector3 Surface = new(0f, 1.0f, 0f);
    private static readonly Vector3 BelowFloor = new(0f, -3.0f, 0f);

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.DragPath([Surface, BelowFloor], 1.0f);
}
