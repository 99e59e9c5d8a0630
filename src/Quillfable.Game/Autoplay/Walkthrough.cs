namespace Quillfable.Game.Autoplay;

/// <summary>
/// The scripted solution of one level: only what a player can do (fingers, the phone's pose, waiting),
/// finding objects by name in the live scene. The tests and the autoplay bot run the same ones.
/// </summary>
public abstract class Walkthrough
{
    /// <summary>The level number, as in "LevelContents_N".</summary>
    public abstract int Level { get; }

    public abstract IEnumerable<object?> Solve(PlayerMoves moves);
}
