namespace Quillfable.Engine.Services;

/// <summary>How many blocking collections ran, and how long they stopped the game in all and at most.</summary>
public readonly record struct CollectionPauses(int Count, double TotalMs, double MaxMs)
{
    public double MeanMs => Count == 0 ? 0 : TotalMs / Count;

    public CollectionPauses With(double ms) => new(Count + 1, TotalMs + ms, Math.Max(MaxMs, ms));
}
