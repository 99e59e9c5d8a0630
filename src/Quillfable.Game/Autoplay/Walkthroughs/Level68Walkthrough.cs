namespace Quillfable.Game.Autoplay;

/// <summary>Taps the pot once and then keeps their hands off for six seconds.</summary>
public sealed class Level68Walkthrough : Walkthrough
{
    public override int Level => 68;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => PlayerMoves.Then(moves.Tap("锅"), moves.Wait(6f));
}
