namespace Quillfable.Game.Autoplay;

/// <summary>Drags the word "微信" into the white hand, then the word "支付".</summary>
public sealed class Level45Walkthrough : Walkthrough
{
    public override int Level => 45;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var hand = SceneLocator.WorldCentre(PlayerMoves.Require("白手"));
        foreach (var frame in moves.Drag("微信", hand)) yield return frame;
        foreach (var frame in moves.Wait(0.2f)) yield return frame;
        foreach (var frame in moves.Drag("支付", hand)) yield return frame;
    }
}
