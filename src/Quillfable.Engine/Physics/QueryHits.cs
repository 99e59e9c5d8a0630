using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Physics;

/// <summary>
/// The colliders found by one query, each once, in the order the player sees them: topmost sorting
/// order first, then nearest the camera (smallest z), then newest.
/// </summary>
internal sealed class QueryHits
{
    private readonly List<Hit> _hits = new();
    private int _stamp;

    public int Count => _hits.Count;

    public void Begin()
    {
        _hits.Clear();
        _stamp++;
    }

    public bool Contains(Collider2D collider) => collider.QueryStamp == _stamp;

    public void Add(Collider2D collider)
    {
        if (Contains(collider)) return;
        collider.QueryStamp = _stamp;
        _hits.Add(new Hit(collider, SortingOrderOf(collider.GameObject), collider.Transform.Position.Z, collider.Serial));
    }

    public void Sort()
    {
        if (_hits.Count > 1) _hits.Sort(static (a, b) => Compare(a, b));
    }

    public Collider2D? First => _hits.Count > 0 ? _hits[0].Collider : null;

    /// <summary>Writes as many results as fit; slots past the count are left as they were.</summary>
    public int CopyTo(Collider2D?[] results)
    {
        int n = Math.Min(results.Length, _hits.Count);
        for (int i = 0; i < n; i++) results[i] = _hits[i].Collider;
        return n;
    }

    public Collider2D[] ToArray()
    {
        var all = new Collider2D[_hits.Count];
        for (int i = 0; i < all.Length; i++) all[i] = _hits[i].Collider;
        return all;
    }

    private static int Compare(Hit a, Hit b)
    {
        int c = b.SortingOrder.CompareTo(a.SortingOrder);
        if (c != 0) return c;
        c = a.Z.CompareTo(b.Z);
        return c != 0 ? c : b.Serial.CompareTo(a.Serial);
    }

    /// <summary>The highest sorting order drawn by the object; an object that draws nothing counts as 0.</summary>
    private static int SortingOrderOf(GameObject go)
    {
        bool any = false;
        int best = 0;
        foreach (var c in go.Components)
        {
            if (c.destroyed || c is not ISortable s) continue;
            best = any ? Math.Max(best, s.SortingOrder) : s.SortingOrder;
            any = true;
        }
        return best;
    }

    private readonly record struct Hit(Collider2D Collider, int SortingOrder, float Z, int Serial);
}
