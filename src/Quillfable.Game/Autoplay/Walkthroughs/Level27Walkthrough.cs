// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Holds the phone upside down for one second.</summary>
public sealed class Level27Walkthrough : Walkthrough
{
    public override int Level => 27;

    private static readonly Vector3 UpsideDown = new(0f, 1f, 0f);

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tilt(UpsideDown, 1.0f);
}
