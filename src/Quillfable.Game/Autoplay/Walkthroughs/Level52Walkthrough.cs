namespace Quillfable.Game.Autoplay;

/// <summary>Drags the fallen matchstick into the gap of the last digit, then keys in 038 and confirms.</summary>
public sealed class Level52Walkthrough : Walkthrough
{
    public override int Level => 52;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        // Looked up when the move starts, as a player looks before touching.
        var gap = PlayerMoves.Require("缺口").Transform.Position;
        var solve = PlayerMoves.Then(
            moves.Drag("正确的棍子", gap),
            moves.Tap("0"), moves.Tap("3"), moves.Tap("8"),
            moves.Tap("确定"));
        foreach (var frame in solve) yield return frame;
    }
}
