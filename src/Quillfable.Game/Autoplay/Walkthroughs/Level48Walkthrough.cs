namespace Quillfable.Game.Autoplay;

/// <summary>
/// Taps 1, looks where 2 to 5 jumped while they still show, waits until they are covered and taps
/// the remembered places in order.
/// </summary>
public sealed class Level48Walkthrough : Walkthrough
{
    public override int Level => 48;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        foreach (var frame in moves.Tap("按钮1")) yield return frame;
        var remembered = Enumerable.Range(2, 4)
            .Select(n => SceneLocator.WorldCentre(PlayerMoves.Require("按钮" + n)))
            .ToArray();
        foreach (var frame in moves.Wait(2.2f)) yield return frame;
        foreach (var place in remembered)
            foreach (var frame in moves.TapWorld(place)) yield return frame;
    }
}
