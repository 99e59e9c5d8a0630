namespace Quillfable.Game.Feedback;

/// <summary>
/// Keeps a picture of objects a rule took in at a drop: drawn on the target, one after another along
/// <see cref="step"/>, each landing with a short spring and a warm glow behind it. The taken object
/// itself may be gone; only its picture stays. Put one on a level's root in its template.
/// </summary>
public sealed class DropKeep : Behaviour
{
    /// <summary>The first picture sits this far from the target's position (world units).</summary>
    public Vector2 first = new(-0.3f, 0.2f);

    /// <summary>Each later picture sits this much further along.</summary>
    public Vector2 step = new(0f, -0.75f);

    public float glowSize = 1.3f;
    public float landSeconds = 0.3f;
    public float glowSeconds = 0.6f;
    public int sortingOrder = 880;

    private readonly List<(SpriteRenderer Picture, SpriteRenderer Glow, float Age)> kept = new();
    private Sprite? glow;

    /// <summary>The pictures kept so far.</summary>
    public int Count => kept.Count;

    public void Keep(GameObject taken, Transform target)
    {
        var sprite = taken.GetComponent<SpriteRenderer>()?.Sprite;
        var at = target.Position + new Vector3(first.X + step.X * kept.Count, first.Y + step.Y * kept.Count, -0.02f);

        glow ??= FeedbackArt.ToSprite(FeedbackArt.Disc((int)(glowSize * 100f), FeedbackArt.Sun));
        var halo = MakeChild("kept glow", glow, sortingOrder, at);
        var picture = MakeChild("kept " + taken.Name, sprite, sortingOrder + 1, at);
        kept.Add((picture, halo, 0f));
        Animate(kept.Count - 1);
    }

    private SpriteRenderer MakeChild(string name, Sprite? sprite, int order, Vector3 at)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(Transform, false);
        child.Transform.Position = at;
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        return renderer;
    }

    protected override void Update()
    {
        for (int i = 0; i < kept.Count; i++)
        {
            var (picture, halo, age) = kept[i];
            kept[i] = (picture, halo, age + Time.DeltaTime);
            Animate(i);
        }
    }

    private void Animate(int i)
    {
        var (picture, halo, age) = kept[i];
        if (!EngineObject.IsAlive(picture) || !EngineObject.IsAlive(halo)) return;
        // Drops in a little large and settles; the glow swells and fades to a faint warmth.
        float t = Math.Min(1f, age / Math.Max(0.01f, landSeconds));
        float s = 1.35f - 0.35f * (1f - (1f - t) * (1f - t));
        picture.Transform.LocalScale = new Vector3(s, s, 1f);
        float g = Math.Min(1f, age / Math.Max(0.01f, glowSeconds));
        halo.Transform.LocalScale = new Vector3(0.6f + 0.5f * g, 0.6f + 0.5f * g, 1f);
        halo.Color = Color.White.WithAlpha(0.85f - 0.65f * g);
    }
}
