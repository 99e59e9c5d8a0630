namespace Quillfable.Game.Autoplay;

/// <summary>Taps the words "correct answer" in the question.</summary>
public sealed class Level2Walkthrough : Walkthrough
{
    public override int Level => 2;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tap("正确答案");
}
