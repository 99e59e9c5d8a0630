namespace Quillfable.Game.Autoplay;

/// <summary>Counts up to 29 with the right arrow (2024 was a leap year) and confirms.</summary>
public sealed class Level63Walkthrough : Walkthrough
{
    public override int Level => 63;

    private const int DaysInLeapFebruary = 29;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        for (int i = 0; i < DaysInLeapFebruary; i++)
            foreach (var frame in moves.Tap("箭头右")) yield return frame;
        foreach (var frame in moves.Tap("确定按钮")) yield return frame;
    }
}
