using Quillfable.Game.Autoplay;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>Taps a tempting wrong object until the hearts are gone on the first try, then plays the real walkthrough.</summary>
internal sealed class WrongFirst(Walkthrough real, string wrongObject) : Walkthrough
{
    public int Attempts { get; private set; }

    public override int Level => real.Level;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        Attempts++;
        if (Attempts > 1) return real.Solve(moves);
        return PlayerMoves.Then([.. Enumerable.Range(0, 5).Select(_ => PlayerMoves.Then(moves.Tap(wrongObject), moves.Wait(0.1f)))]);
    }
}
