namespace Quillfable.Game.Autoplay;

/// <summary>Drags each battery sideways, clear of its holder.</summary>
public sealed class Level3Walkthrough : Walkthrough
{
    public override int Level => 3;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then(
            moves.Drag("电池1", new Vector3(-2.9f, -2.3f, 0f)),
            moves.Drag("电池2", new Vector3(2.9f, -2.3f, 0f)));
}
