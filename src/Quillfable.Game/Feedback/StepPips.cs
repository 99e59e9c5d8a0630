namespace Quillfable.Game.Feedback;

/// <summary>
/// A row of empty discs under an object, one for each counted step a rule needs, filling as the steps
/// count: it tells how many are needed without telling what they are.
/// </summary>
public sealed class StepPips : Behaviour
{
    public int count = 3;

    /// <summary>The row is centred this far below the anchor's position (world units).</summary>
    public Transform? anchor;
    public Vector2 offset = new(0f, -3.8f);

    public float size = 0.42f;
    public float spacing = 0.6f;
    public int sortingOrder = 900;

    private readonly List<SpriteRenderer> pips = new();
    private Sprite? empty;
    private Sprite? full;
    private int filled;

    protected override void Start()
    {
        int pixels = (int)(size * 100f);
        empty = FeedbackArt.ToSprite(FeedbackArt.Disc(pixels, Color.White));
        full = FeedbackArt.ToSprite(FeedbackArt.Disc(pixels, FeedbackArt.Sun));
        for (int i = 0; i < count; i++)
        {
            var pip = new GameObject("step pip");
            pip.Transform.SetParent(Transform, false);
            var renderer = pip.AddComponent<SpriteRenderer>();
            renderer.Sprite = i < filled ? full : empty;
            renderer.SortingOrder = sortingOrder;
            pips.Add(renderer);
        }
        Place();
    }

    /// <summary>Fills the first <paramref name="steps"/> discs.</summary>
    public void Fill(int steps)
    {
        filled = Math.Clamp(steps, 0, count);
        for (int i = 0; i < pips.Count; i++)
        {
            var next = i < filled ? full : empty;
            if (pips[i].Sprite == next) continue;
            pips[i].Sprite = next;
            // A fresh fill springs in.
            if (next == full) pips[i].Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        }
    }

    protected override void Update()
    {
        foreach (var pip in pips)
        {
            float s = Math.Min(1f, pip.Transform.LocalScale.X + Time.DeltaTime * 4f);
            pip.Transform.LocalScale = new Vector3(s, s, 1f);
        }
        Place();
    }

    private void Place()
    {
        var centre = (anchor ?? Transform).Position + new Vector3(offset.X, offset.Y, 0f);
        float left = centre.X - spacing * (pips.Count - 1) / 2f;
        for (int i = 0; i < pips.Count; i++)
            pips[i].Transform.Position = new Vector3(left + spacing * i, centre.Y, centre.Z);
    }
}
