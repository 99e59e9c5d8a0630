namespace Quillfable.Game.Autoplay;

/// <summary>
/// Presses the big bird nine times while it flies left, waiting out each second it hangs frozen,
/// then presses the little bird.
/// </summary>
public sealed class Level34Walkthrough : Walkthrough
{
    private const int BigBirdPresses = 9;
    private const float FreezeWait = 1.1f;
    // Flights are random: allow for a long run of flights to the right.
    private const float FlightWaitLimit = 60f;
    // Well inside the view, so the press lands before the bird leaves it.
    private const float VisibleHalfWidth = 2.6f;

    public override int Level => 34;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var bird = PlayerMoves.Require("BigBird");
        for (int i = 0; i < BigBirdPresses; i++)
        {
            foreach (var frame in moves.WaitUntil(() => fliesLeftInView(bird), FlightWaitLimit)) yield return frame;
            foreach (var frame in moves.TapWorld(SceneLocator.WorldCentre(bird))) yield return frame;
            foreach (var frame in moves.Wait(FreezeWait)) yield return frame;
        }
        foreach (var frame in moves.Tap("LittleBird")) yield return frame;
    }

    // The bird faces left only on flights to the left.
    private static bool fliesLeftInView(GameObject bird)
    {
        var x = bird.Transform.Position.X;
        return bird.Transform.LocalEulerAngles.Y == 0f && x > -VisibleHalfWidth && x < VisibleHalfWidth;
    }
}
