/*
 * Solves level 5 with one tap on the object named "c".
 */
namespace Quillfable.Game.Autoplay;

/// <summary>Taps the lowercase c.</summary>
public sealed class Level5Walkthrough : Walkthrough
{
    public override int Level => 5;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tap("c");
}
