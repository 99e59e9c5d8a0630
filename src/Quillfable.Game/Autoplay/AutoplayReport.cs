using System.Globalization;

namespace Quillfable.Game.Autoplay;

/// <summary>The tally of an autoplay run: its levels, and what continuing and skipping cost.</summary>
public sealed class AutoplayReport
{
    private readonly List<LevelOutcome> _levels = new();

    public IReadOnlyList<LevelOutcome> Levels => _levels;

    public int Solved => _levels.Count(l => l.Solved);

    /// <summary>Failed levels, including those of the range the run never reached.</summary>
    public int Failed => _levels.Count(l => !l.Solved) + NotReached;

    public int HeartsLost { get; internal set; }

    public int CoinsSpent { get; internal set; }

    public int Continues { get; internal set; }

    public int NotReached { get; internal set; }

    /// <summary>Why the run ended early; null when it played its whole range.</summary>
    public string? StoppedBecause { get; internal set; }

    /// <summary>True when every level of the run was solved.</summary>
    public bool Passed => _levels.Count > 0 && Failed == 0 && StoppedBecause is null;

    public string Summary => string.Format(CultureInfo.InvariantCulture,
        "autoplay: {0} solved, {1} failed, hearts lost {2}, coins spent {3}, continues {4}",
        Solved, Failed, HeartsLost, CoinsSpent, Continues);

    internal void Add(LevelOutcome outcome) => _levels.Add(outcome);
}
