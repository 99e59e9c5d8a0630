// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Drags the word "light" (光) from the question into the desk lamp.</summary>
public sealed class Level29Walkthrough : Walkthrough
{
    public override int Level => 29;

    private static readonly Vector3 DeskLamp = new(-0.9f, 1.75f, 0f);

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Drag("光", DeskLamp);
}
