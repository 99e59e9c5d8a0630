namespace Quillfable.Game.Autoplay;

/// <summary>Drags the words "红彤彤" into the middle of the sun.</summary>
public sealed class Level15Walkthrough : Walkthrough
{
    public override int Level => 15;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var sun = PlayerMoves.Require("太阳").Transform.Position;
        foreach (var frame in moves.Drag("红彤彤", sun)) yield return frame;
    }
}
