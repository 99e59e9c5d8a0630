namespace Quillfable.Game.Autoplay;

/// <summary>Squeezes the milk bag three times: two fingers held on it for half a second while they spread.</summary>
public sealed class Level41Walkthrough : Walkthrough
{
    public override int Level => 41;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        for (int i = 0; i < 3; i++)
        {
            foreach (var frame in moves.Pinch("牛奶", 1f, 2f, 0.5f)) yield return frame;
            foreach (var frame in moves.Wait(0.2f)) yield return frame;
        }
    }
}
