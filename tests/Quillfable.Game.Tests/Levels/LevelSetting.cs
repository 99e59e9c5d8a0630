namespace Quillfable.Game.Tests.Levels;

/// <summary>How the walkthrough run of one level differs from the plain one.</summary>
public sealed record LevelSetting
{
    public static readonly LevelSetting Plain = new();

    /// <summary>Seed of the engine's random source once the level has started, for a solve that depends on a draw.</summary>
    public int? Seed { get; init; }

    /// <summary>The walkthrough may lose hearts on its way to the solve (a guess that can fail and is made again).</summary>
    public bool MayLoseHearts { get; init; }

    /// <summary>
    /// Seconds after the level finishes at which the solved picture is taken, while the walkthrough is
    /// still running; null takes it once the walkthrough has ended.
    /// </summary>
    public float? SolvedSnapshotAfter { get; init; }

    /// <summary>No touch counts once the last heart is gone: the walkthrough played then changes nothing.</summary>
    public bool OverIgnoresTouches { get; init; }
}
