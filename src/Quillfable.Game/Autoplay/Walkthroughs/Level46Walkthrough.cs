using Quillfable.Game.Flow;

namespace Quillfable.Game.Autoplay;

/// <summary>
/// Picks "1", shakes the phone for two and a half seconds and puts it down, then watches the cup: when
/// it lifts on a wrong face and comes back down, it guesses again while hearts last.
/// </summary>
public sealed class Level46Walkthrough : Walkthrough
{
    private const int Guesses = 5;

    public override int Level => 46;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        for (int guess = 0; guess < Guesses && TheGame.Instance.CurrentState == GameState.Playing; guess++)
        {
            foreach (var frame in moves.Tap("1")) yield return frame;
            foreach (var frame in moves.Shake(2.5f)) yield return frame;
            foreach (var frame in moves.WaitUntil(DiceShown, 3f)) yield return frame;
            foreach (var frame in moves.WaitUntil(() => !DiceShown() || TheGame.Instance.CurrentState != GameState.Playing, 4f)) yield return frame;
        }
    }

    private static bool DiceShown() => SceneLocator.Find("骰子") is not null;
}
