// In the Autoplay namespace, like the batch registries: a Walkthroughs namespace would clash with the registry class.
namespace Quillfable.Game.Autoplay;

/// <summary>
/// Presses yellow, green and red ten times each. Each press looks for the flower anew and is followed
/// by a pause longer than the swap delay, so a flower that has just moved is pressed where it went.
/// </summary>
public sealed class Level30Walkthrough : Walkthrough
{
    public override int Level => 30;

    private const int PressesPerFlower = 10;
    private const float Pause = 0.15f;
    private static readonly string[] Order = ["黄色", "绿色", "红色"];

    public override IEnumerable<object?> Solve(PlayerMoves moves) =>
        PlayerMoves.Then([.. Order.SelectMany(flower => Enumerable.Range(0, PressesPerFlower)
            .SelectMany(_ => new[] { moves.Tap(flower), moves.Wait(Pause) }))]);
}
