namespace Quillfable.Game.Autoplay;

/// <summary>Drags the fallen matchstick into the gap of the last digit, then keys in 038 and confirms.</summary>
public sealed class Level52Walkthrough : Walkthrough
{
    public override int Level => 52;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        // Aim where the gap is when the move starts, as a player would.
        var gap = PlayerMoves.Require("缺口").Transform.Position;
        return PlayerMoves.Then(
            moves.Drag("正确的棍子", gap),
            moves.Tap("0"), moves.Tap("3"), moves.Tap("8"),
            moves.Tap("确定"));
    }
}
