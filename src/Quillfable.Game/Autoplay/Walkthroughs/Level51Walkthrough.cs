namespace Quillfable.Game.Autoplay;

/// <summary>Turns the phone upside down for a second, so the boxes fall away, then taps the correct answer.</summary>
public sealed class Level51Walkthrough : Walkthrough
{
    public override int Level => 51;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then(moves.Tilt(new Vector3(0f, 1f, 0f), 1f), moves.Tap("正确答案"));
}
