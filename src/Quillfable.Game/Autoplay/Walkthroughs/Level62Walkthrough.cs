namespace Quillfable.Game.Autoplay;

/// <summary>Moves "停" from the button onto the pointer's hub, spins the wheel and watches it stop.</summary>
public sealed class Level62Walkthrough : Walkthrough
{
    public override int Level => 62;

    public override IEnumerable<object?> Solve(PlayerMoves moves) => PlayerMoves.Then(
        moves.Drag("停字", SceneLocator.WorldCentre(PlayerMoves.Require("停字位置"))),
        moves.Wait(0.2f),
        moves.Tap("指针"),
        moves.Wait(3.3f));
}
