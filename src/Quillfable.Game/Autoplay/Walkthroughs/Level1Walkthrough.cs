// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Swipes up across the card, fast enough to count as a swipe.</summary>
public sealed class Level1Walkthrough : Walkthrough
{
    public override int Level => 1;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Swipe("卡片", new Vector2(0f, 2f), 0.1f);
}
