namespace Quillfable.Game.Autoplay;

/// <summary>What the bot plays: levels as numbered for the player (1-based in the active catalogue).</summary>
public sealed record AutoplayOptions
{
    /// <summary>First level; null plays on from the saved level.</summary>
    public int? FirstLevel { get; init; }

    /// <summary>Last level; null plays to the end of the catalogue and stops at the coming-soon panel.</summary>
    public int? LastLevel { get; init; }

    /// <summary>At most this many levels from the first; null plays up to <see cref="LastLevel"/>.</summary>
    public int? LevelsToPlay { get; init; }

    /// <summary>Tries of a level's walkthrough (the first and one per continue) before it counts as failed.</summary>
    public int AttemptsPerLevel { get; init; } = 3;

    /// <summary>The walkthrough of a level template; tests swap in their own.</summary>
    public Func<string, Walkthrough?> WalkthroughFor { get; init; } = Walkthroughs.For;

    /// <summary>
    /// Seconds the bot looks at the start screen before its first move, as a person would (the window
    /// waits a second: what follows the first frame, such as the rehearsal that compiles the Play press
    /// ahead, then runs before the press instead of in the same frames); none by default.
    /// </summary>
    public float LookBeforeFirstMoveSeconds { get; init; }

    /// <summary>Game time one attempt of a walkthrough may take before the bot gives up on it.</summary>
    public float AttemptSeconds { get; init; } = 120f;
}
