namespace Quillfable.Game.Autoplay;

/// <summary>Taps the fruits by their real sizes, biggest first.</summary>
public sealed class Level47Walkthrough : Walkthrough
{
    public override int Level => 47;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then(moves.Tap("西瓜"), moves.Tap("菠萝"), moves.Tap("苹果"), moves.Tap("葡萄"));
}
