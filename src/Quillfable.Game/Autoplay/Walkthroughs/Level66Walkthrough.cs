namespace Quillfable.Game.Autoplay;

/// <summary>Watches Xiaoming walk in and taps grandpa's resting foot as he reaches it.</summary>
public sealed class Level66Walkthrough : Walkthrough
{
    public override int Level => 66;

    // A tap lands on its release, two frames after the press, about 0.08 further on.
    private const float TapFromX = 1.3f;
    private const float TapToX = 1.7f;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => PlayerMoves.Then(
        moves.WaitUntil(() => WalkerX() is > TapFromX and < TapToX, timeoutSeconds: 8f),
        moves.Tap("停在原地的脚"),
        moves.Wait(0.2f));

    private static float WalkerX() => PlayerMoves.Require("小明").Transform.Position.X;
}
