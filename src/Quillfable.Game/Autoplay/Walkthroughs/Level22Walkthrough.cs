// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Keeps a finger on the fingerprint pad for a little over five seconds.</summary>
public sealed class Level22Walkthrough : Walkthrough
{
    public override int Level => 22;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Hold("指纹", 5.3f);
}
