namespace Quillfable.Game.Feedback;

/// <summary>
/// After a squeeze the picture eases back: a squeezed picture the rule sets is shown for a moment, then
/// its relaxed twin is drawn over it (the rule's own sprite stays set underneath, hidden by its tint).
/// </summary>
public sealed class SqueezeRelax : Behaviour
{
    public SpriteRenderer? target;

    /// <summary>Pairs of a squeezed picture and its relaxed twin.</summary>
    public SpritePair[] relaxed = [];

    public float squeezedSeconds = 0.6f;

    private SpriteRenderer? overlay;
    private Sprite? watched;
    private float shownFor;

    protected override void Start()
    {
        if (target is null) return;
        var child = new GameObject("relaxed picture");
        child.Transform.SetParent(target.Transform, false);
        child.Transform.LocalPosition = new Vector3(0f, 0f, -0.001f);
        overlay = child.AddComponent<SpriteRenderer>();
        overlay.SortingOrder = target.SortingOrder;
        overlay.Enabled = false;
    }

    protected override void Update()
    {
        if (target is null || overlay is null) return;
        if (target.Sprite != watched)
        {
            watched = target.Sprite;
            shownFor = 0f;
        }
        shownFor += Time.DeltaTime;
        var rest = RestFor(watched);
        bool relax = rest is not null && shownFor >= squeezedSeconds;
        overlay.Sprite = rest;
        overlay.Enabled = relax;
        target.Color = target.Color.WithAlpha(relax ? 0f : 1f);
    }

    private Sprite? RestFor(Sprite? squeezed)
    {
        if (squeezed is null) return null;
        foreach (var pair in relaxed)
            if (pair.shown == squeezed) return pair.after;
        return null;
    }
}
