namespace Quillfable.Game.Autoplay;

/// <summary>Drags the roof that fits into the dashed outline over the walls.</summary>
public sealed class Level4Walkthrough : Walkthrough
{
    public override int Level => 4;

    private static readonly Vector3 RoofPlace = new(-2.512f, 1.42f, 0f);

    public override IEnumerable<object?> Solve(PlayerMoves moves) => moves.Drag("正确屋顶", RoofPlace);
}
