namespace Quillfable.Game.Autoplay;

/// <summary>Closes both curtains, then holds the sun for five seconds until it is the moon.</summary>
public sealed class Level57Walkthrough : Walkthrough
{
    public override int Level => 57;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then(moves.Tap("窗帘打开左"), moves.Tap("窗帘打开右"), moves.Hold("太阳", 5f));
}
