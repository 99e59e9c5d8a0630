namespace Quillfable.Game.Autoplay;

/// <summary>Drags every hat down to the floor: the top hat first, then the beanie it hid, then the other two.</summary>
public sealed class Level14Walkthrough : Walkthrough
{
    public override int Level => 14;

    // Each hat is looked up when its drag starts, so the beanie is found once the top hat is gone.
    private static readonly (string Hat, float X)[] Order = [("帽子2", 0f), ("帽子3", 0f), ("帽子1", -2.4f), ("帽子4", 2.4f)];

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        foreach (var (hat, x) in Order)
            foreach (var frame in moves.Drag(hat, new Vector3(x, -4.6f, 0f))) yield return frame;
    }
}
