namespace Quillfable.Game.Autoplay;

/// <summary>
/// Drags the girl onto the stone and keeps her there until she has picked it up, then carries it:
/// the stone hangs under the finger, so the finger goes to the jar's mouth and lets go.
/// </summary>
public sealed class Level60Walkthrough : Walkthrough
{
    public override int Level => 60;

    // One second to walk over, four beside the stone (it takes a little over three), one to carry it.
    private const int SecondsBesideStone = 4;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var girl = SceneLocator.WorldCentre(PlayerMoves.Require("小花"));
        var stone = PlayerMoves.Require("石头").Transform.Position;
        var mouth = PlayerMoves.Require("缸口").GetComponent<Collider2D>()?.Bounds.Center
            ?? throw new InvalidOperationException("The jar's mouth has no collider");
        var path = new List<Vector3> { girl };
        path.AddRange(Enumerable.Repeat(stone, SecondsBesideStone + 1));
        path.Add(mouth);
        foreach (var frame in moves.DragPath(path, path.Count - 1)) yield return frame;
    }
}
