namespace Quillfable.Game.Autoplay;

/// <summary>Drags the "米" out of the question and drops it on the middle of the rice cooker.</summary>
public sealed class Level11Walkthrough : Walkthrough
{
    public override int Level => 11;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var cooker = PlayerMoves.Require("电饭煲").Transform.Position;
        foreach (var frame in moves.Drag("米字", cooker)) yield return frame;
    }
}
