namespace Quillfable.Engine.Rendering;

/// <summary>One world drawable found while walking the scenes, with its sort keys and the draw-only shift of its ancestors.</summary>
internal readonly record struct WorldEntry(IWorldDrawable Drawable, int SortingOrder, float Depth, int Sequence, System.Numerics.Matrix3x2 Shift)
{
    /// <summary>Sorting order, then far-to-near (larger z first), then hierarchy order.</summary>
    public static int Compare(WorldEntry a, WorldEntry b)
    {
        int c = a.SortingOrder.CompareTo(b.SortingOrder);
        if (c != 0) return c;
        c = b.Depth.CompareTo(a.Depth);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }
}
