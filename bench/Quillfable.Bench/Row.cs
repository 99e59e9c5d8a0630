using System.Globalization;

namespace Quillfable.Bench;

/// <summary>One line of the table: a measured median against its target, with the side-by-side baseline where there is one.</summary>
public sealed record Row(string Measure, double Value, string Unit, double Target, string Compared = "")
{
    public bool Met => Value < Target;

    public string Format(int measureWidth) => string.Format(CultureInfo.InvariantCulture,
        "| {0} | {1,10:F3} {2,-3} | < {3,-7:G} | {4,-34} | {5,-4} |",
        Measure.PadRight(measureWidth), Value, Unit, Target, Compared, Met ? "yes" : "NO");
}
