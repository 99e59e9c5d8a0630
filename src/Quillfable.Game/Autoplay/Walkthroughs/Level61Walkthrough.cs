namespace Quillfable.Game.Autoplay;

/// <summary>Drops the first three skills on the fourth, then hits the merged fifth ten times.</summary>
public sealed class Level61Walkthrough : Walkthrough
{
    public override int Level => 61;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        foreach (var skill in new[] { "技能1", "技能2", "技能3" })
            foreach (var frame in moves.Drag(skill, SceneLocator.WorldCentre(PlayerMoves.Require("技能4")))) yield return frame;
        for (int i = 0; i < 10; i++)
            foreach (var frame in PlayerMoves.Then(moves.Tap("技能5"), moves.Wait(0.1f))) yield return frame;
    }
}
