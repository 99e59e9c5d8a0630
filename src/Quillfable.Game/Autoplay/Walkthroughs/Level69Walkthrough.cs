namespace Quillfable.Game.Autoplay;

/// <summary>Holds the sun on the tree until the oranges ripen, drops it, then hops the rabbit into the tree.</summary>
public sealed class Level69Walkthrough : Walkthrough
{
    public override int Level => 69;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        foreach (var frame in SunOnTree(moves, 3.75f)) yield return frame;
        // Hop after hop, each allowed to land, until the tree is reached and the orange has fallen.
        for (int i = 0; i < 8 && !OrangeHasFallen(); i++)
            foreach (var frame in PlayerMoves.Then(moves.Tap("兔子"), moves.Wait(0.45f))) yield return frame;
    }

    private static bool OrangeHasFallen() => PlayerMoves.Require("掉落橘子").Transform.Position.Y < -4f;

    /// <summary>Drags the sun onto the canopy in a second and a quarter and holds it there for <paramref name="holdSeconds"/>.</summary>
    public static IEnumerable<object?> SunOnTree(PlayerMoves moves, float holdSeconds)
    {
        var from = SceneLocator.WorldCentre(PlayerMoves.Require("太阳"));
        var to = PlayerMoves.Require("树").Transform.Position + new Vector3(0f, 1.2f, 0f);
        const float moveSeconds = 1.25f;
        int holdSteps = (int)MathF.Round(holdSeconds / moveSeconds);
        var path = new List<Vector3> { from };
        for (int i = 0; i <= holdSteps; i++) path.Add(to);
        return moves.DragPath(path, moveSeconds * (holdSteps + 1));
    }
}
