namespace Quillfable.Game.Autoplay;

/// <summary>Brings the can's spray over the muddy rabbit and keeps the finger down there for almost four seconds.</summary>
public sealed class Level65Walkthrough : Walkthrough
{
    public override int Level => 65;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => Pour(moves, 3.75f);

    /// <summary>Drags the can in a second and a quarter, then holds it still for <paramref name="holdSeconds"/>.</summary>
    public static IEnumerable<object?> Pour(PlayerMoves moves, float holdSeconds)
    {
        var can = PlayerMoves.Require("洒水壶");
        var spray = PlayerMoves.Require("水花").Transform.Position;
        var rabbit = PlayerMoves.Require("兔子2").Transform.Position;
        var from = SceneLocator.WorldCentre(can);
        // The spray ends up just above the rabbit's middle, overlapping its head.
        var to = from + (rabbit + new Vector3(0f, 0.8f, 0f) - spray);
        const float moveSeconds = 1.25f;
        int holdSteps = (int)MathF.Round(holdSeconds / moveSeconds);
        var path = new List<Vector3> { from };
        for (int i = 0; i <= holdSteps; i++) path.Add(to);
        return moves.DragPath(path, moveSeconds * (holdSteps + 1));
    }
}
