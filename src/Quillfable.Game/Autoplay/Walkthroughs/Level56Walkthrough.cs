namespace Quillfable.Game.Autoplay;

/// <summary>
/// Pulls the plank the turtle rides on to the right by its far end, until the turtle is wholly past
/// the right edge of the screen.
/// </summary>
public sealed class Level56Walkthrough : Walkthrough
{
    public override int Level => 56;

    // Beyond the edge, so the finger's lag behind the plank still leaves the turtle outside.
    private const float Overshoot = 0.5f;

    public override IEnumerable<object?> Solve(PlayerMoves moves)
    {
        var plank = PlayerMoves.Require("木板").GetComponent<Collider2D>()
            ?? throw new InvalidOperationException("The plank has no collider");
        var turtle = PlayerMoves.Require("小乌龟").GetComponent<Collider2D>()
            ?? throw new InvalidOperationException("The turtle has no collider");
        var camera = Camera.Main ?? throw new InvalidOperationException("There is no main camera");
        float rightEdge = camera.ScreenToWorldPoint(new Vector3(Screen.Width, 0f, 0f)).X;

        var grab = new Vector3(plank.Bounds.Min.X + 0.4f, plank.Bounds.Center.Y, 0f);
        float shift = rightEdge - turtle.Bounds.Min.X + Overshoot;
        foreach (var frame in moves.DragPath([grab, grab + new Vector3(shift, 0f, 0f)], 0.8f)) yield return frame;
    }
}
