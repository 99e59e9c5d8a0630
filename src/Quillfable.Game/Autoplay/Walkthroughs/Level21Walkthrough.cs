// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>Clicks the field, types the digits largest first (the card has no 6) and presses OK.</summary>
public sealed class Level21Walkthrough : Walkthrough
{
    public override int Level => 21;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then(moves.PressButton("InputField"), moves.Type("98754321"), moves.Tap("确定"));
}
