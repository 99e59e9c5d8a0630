/*
 * Solves level 19 by joining separate taps into one move.
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Knocks on the door five times.</summary>
public sealed class Level19Walkthrough : Walkthrough
{
    public override int Level => 19;

    /// <summary>
    /// Each argument is one knock, so adding or removing one changes the count.
    /// </summary>
    public override IEnumerable<object?> Solve(PlayerMoves moves) => PlayerMoves.Then(
        moves.Tap("门"), moves.Tap("门"), moves.Tap("门"), moves.Tap("门"), moves.Tap("门"));
}
