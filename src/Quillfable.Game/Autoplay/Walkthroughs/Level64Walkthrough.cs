namespace Quillfable.Game.Autoplay;

/// <summary>Takes the four strokes of "木" one by one to the fire, each grabbed where no other stroke lies.</summary>
public sealed class Level64Walkthrough : Walkthrough
{
    public override int Level => 64;

    // The horizontal's left end, the vertical's foot, the two diagonals' outer ends.
    private static readonly Vector3[] Grips =
    [
        new(-1.3f, 2.0f, 0f), new(0f, 0.0f, 0f), new(-1.3f, 0.56f, 0f), new(1.3f, 0.56f, 0f),
    ];

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        foreach (var grip in Grips)
        {
            var fire = PlayerMoves.Require("火").GetComponent<Collider2D>()!.Bounds.Center;
            foreach (var frame in moves.DragPath([grip, fire], 0.6f)) yield return frame;
        }
    }
}
