namespace Quillfable.Game.Autoplay;

/// <summary>Rubs the mound away in rows, then brings the hammer down on the mole's head.</summary>
public sealed class Level70Walkthrough : Walkthrough
{
    public override int Level => 70;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => PlayerMoves.Then(
        RubAway(moves),
        moves.Drag("捶子", SceneLocator.WorldCentre(PlayerMoves.Require("地鼠")) + new Vector3(0f, 0.9f, 0f)));

    /// <summary>A zigzag over the mound from the top, at most <paramref name="rows"/> rows 0.4 apart, the finger moving 0.3 a frame.</summary>
    public static IEnumerable<object?> RubAway(PlayerMoves moves, int rows = int.MaxValue)
    {
        var mound = PlayerMoves.Require("土堆").GetComponent<SpriteRenderer>()!.Bounds;
        var path = new List<Vector3>();
        bool leftToRight = true;
        for (float y = mound.Max.Y - 0.2f; y > mound.Min.Y && path.Count / 2 < rows; y -= 0.4f)
        {
            float a = leftToRight ? mound.Min.X : mound.Max.X, b = leftToRight ? mound.Max.X : mound.Min.X;
            path.Add(new Vector3(a, y, 0f));
            path.Add(new Vector3(b, y, 0f));
            leftToRight = !leftToRight;
        }
        float length = 0f;
        for (int i = 1; i < path.Count; i++) length += Vector3.Distance(path[i - 1], path[i]);
        return moves.DragPath(path, length / 0.3f * PlayerMoves.FrameSeconds);
    }
}
