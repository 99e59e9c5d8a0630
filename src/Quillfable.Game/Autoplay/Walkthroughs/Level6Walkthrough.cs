namespace Quillfable.Game.Autoplay;

/// <summary>Drags the fan onto the sweat on his face.</summary>
public sealed class Level6Walkthrough : Walkthrough
{
    public override int Level => 6;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        // Aim where the sweat is when the move starts, as a player would.
        var sweat = PlayerMoves.Require("汗").Transform.Position;
        foreach (var frame in moves.Drag("风扇", sweat)) yield return frame;
    }
}
