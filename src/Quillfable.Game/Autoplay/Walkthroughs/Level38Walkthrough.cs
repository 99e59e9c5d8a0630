namespace Quillfable.Game.Autoplay;

/// <summary>Counts up to fourteen squares with the plus key and confirms.</summary>
public sealed class Level38Walkthrough : Walkthrough
{
    private const int Squares = 14;

    public override int Level => 38;

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then([.. Enumerable.Range(0, Squares).Select(_ => moves.Tap("加号")), moves.Tap("确定")]);
}
