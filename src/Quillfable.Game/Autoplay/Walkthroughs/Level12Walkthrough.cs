namespace Quillfable.Game.Autoplay;

/// <summary>Taps the dim light switch by the door.</summary>
public sealed class Level12Walkthrough : Walkthrough
{
    public override int Level => 12;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Tap("开关关");
}
