using System.Globalization;

namespace Quillfable.Bench;

/// <summary>
/// One line of the table: a measured median, its baseline (the bare window measured beside it, or a
/// fixed budget such as the 16.7 ms frame), the ratio of the two and the ratio the target allows.
/// </summary>
public sealed record Row(string Measure, double Value, string Unit, double Baseline, string BaselineName, double TargetRatio, string Note = "")
{
    public double Ratio => Value / Baseline;

    public bool Met => Ratio <= TargetRatio;

    public const string Header =
        "| measure | value | baseline | ratio | target | met | beside it |\n|---|---:|---|---:|---:|---|---|";

    public string Format() => string.Format(CultureInfo.InvariantCulture,
        "| {0} | {1} {2} | {3} {4} | {5:F2}× | ≤ {6:G3}× | {7} | {8} |",
        Measure, Number(Value), Unit, BaselineName, Number(Baseline), Ratio, TargetRatio, Met ? "yes" : "NO", Note);

    private static string Number(double v) => v.ToString(Math.Abs(v) >= 100 ? "F0" : Math.Abs(v) >= 10 ? "F1" : "F2", CultureInfo.InvariantCulture);
}
