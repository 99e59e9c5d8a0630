namespace Quillfable.Game.Feedback;

/// <summary>
/// Washes a dirty picture clean as a pour gathers: the clean picture is laid over the dirty one and
/// shows through with the progress. A break in the pour lets the mud back, as the count restarts.
/// </summary>
public sealed class PourWash : GestureFeedback
{
    /// <summary>The object whose picture gets washed.</summary>
    public SpriteRenderer? dirty;

    /// <summary>Its picture once clean.</summary>
    public Sprite? clean;

    private SpriteRenderer? overlay;
    private float shown;

    protected override void Start()
    {
        if (dirty is null || clean is null) return;
        var child = new GameObject("wash");
        child.Transform.SetParent(dirty.Transform, false);
        overlay = child.AddComponent<SpriteRenderer>();
        overlay.Sprite = clean;
        overlay.SortingOrder = dirty.SortingOrder;
        overlay.FlipX = dirty.FlipX;
        overlay.FlipY = dirty.FlipY;
        overlay.Enabled = false;
        child.Transform.LocalPosition = new Vector3(0f, 0f, -0.001f);
    }

    protected override void Tick(float deltaTime)
    {
        if (overlay is null || dirty is null) return;
        float target = IsReported ? amount : 0f;
        shown += (target - shown) * Math.Min(1f, deltaTime * 12f);
        // Once the rule has swapped the picture itself the overlay has nothing left to show.
        bool washed = dirty.Sprite == clean;
        overlay.Enabled = !washed && shown > 0.01f;
        overlay.Color = Color.White.WithAlpha(shown);
    }
}
