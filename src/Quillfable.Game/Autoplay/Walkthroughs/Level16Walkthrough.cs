namespace Quillfable.Game.Autoplay;

/// <summary>Grabs the goal wherever it rides and drags it over the ball.</summary>
public sealed class Level16Walkthrough : Walkthrough
{
    public override int Level => 16;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var ball = PlayerMoves.Require("足球").Transform.Position;
        foreach (var frame in moves.Drag("球门", ball)) yield return frame;
    }
}
