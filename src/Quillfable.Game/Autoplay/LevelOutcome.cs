using System.Globalization;

namespace Quillfable.Game.Autoplay;

/// <summary>How one level of an autoplay run went; <see cref="Line"/> is what the run prints for it.</summary>
public sealed record LevelOutcome(int Number, string Template, bool Solved, double Seconds, int HeartsLost, string? Reason)
{
    public string Line => Solved
        ? string.Format(CultureInfo.InvariantCulture, "level {0} ({1}): solved in {2:F2} s, hearts lost {3}", Number, Template, Seconds, HeartsLost)
        : string.Format(CultureInfo.InvariantCulture, "level {0} ({1}): failed, {2}, hearts lost {3}", Number, Template, Reason ?? "not solved", HeartsLost);
}
