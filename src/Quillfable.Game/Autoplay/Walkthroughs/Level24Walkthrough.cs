// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Drags the cloth onto the sleeper's face.</summary>
public sealed class Level24Walkthrough : Walkthrough
{
    public override int Level => 24;

    private static readonly Vector3 Face = new(-1.8f, -0.7f, 0f);

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Drag("布", Face);
}
