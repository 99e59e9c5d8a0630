namespace Quillfable.Game.Autoplay;

/// <summary>Drags the question mark into the gap in the row of tiles.</summary>
public sealed class Level50Walkthrough : Walkthrough
{
    public override int Level => 50;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var gap = SceneLocator.WorldCentre(PlayerMoves.Require("空位"));
        foreach (var frame in moves.Drag("问号", gap)) yield return frame;
    }
}
