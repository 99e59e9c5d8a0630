namespace Quillfable.Game.Autoplay;

/// <summary>Reads the mirrored code back to front and keys in 5802.</summary>
public sealed class Level67Walkthrough : Walkthrough
{
    public override int Level => 67;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => KeyIn(moves, "5802");

    public static IEnumerable<object?> KeyIn(PlayerMoves moves, string digits) =>
        PlayerMoves.Then(digits.Select(d => moves.Tap("按键" + d)).ToArray());
}
