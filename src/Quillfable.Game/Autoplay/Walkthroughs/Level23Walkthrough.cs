// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Drags the character "鱼" from the question into the cat's open mouth.</summary>
public sealed class Level23Walkthrough : Walkthrough
{
    public override int Level => 23;

    private static readonly Vector3 Mouth = new(0.4f, -3.0f, 0f);

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Drag("鱼", Mouth);
}
