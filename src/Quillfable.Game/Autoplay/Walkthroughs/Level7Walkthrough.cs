namespace Quillfable.Game.Autoplay;

/// <summary>Drags the bottle of milk to the baby's mouth.</summary>
public sealed class Level7Walkthrough : Walkthrough
{
    public override int Level => 7;

    private static readonly Vector3 Mouth = new(-2.09f, -3.48f, 0f);

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Drag("牛奶", Mouth);
}
