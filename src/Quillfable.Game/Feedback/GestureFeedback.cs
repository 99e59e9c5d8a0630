namespace Quillfable.Game.Feedback;

/// <summary>
/// Shows how far a counted gesture has got. The level reports its own measure (0 to 1, where 1 is the
/// win) at the finger every frame it counts; the feedback draws it as overlay sprites or a draw-only
/// offset and fades out a moment after the reports stop. Put one on a level's root in its template.
/// </summary>
public abstract class GestureFeedback : Behaviour
{
    /// <summary>Seconds without a report before the feedback fades.</summary>
    public float fadeAfter = 0.12f;

    /// <summary>Drawn above the level's objects.</summary>
    public int sortingOrder = 900;

    protected float amount;
    protected Vector3 point;
    private float sinceReport = float.MaxValue;
    private float lastAmount;

    /// <summary>Amount gained since the previous report (0 when it fell or stayed).</summary>
    protected float gain;

    public void Report(float progress, Vector3 at)
    {
        amount = Math.Clamp(progress, 0f, 1f);
        gain = Math.Max(0f, amount - lastAmount);
        lastAmount = amount;
        point = at;
        sinceReport = 0f;
    }

    /// <summary>True while reports keep coming.</summary>
    protected bool IsReported => sinceReport <= fadeAfter;

    protected override void Update()
    {
        Tick(Time.DeltaTime);
        sinceReport += Time.DeltaTime;
        if (!IsReported)
        {
            lastAmount = 0f;
            gain = 0f;
        }
    }

    /// <summary>Once a frame, after the reports of the frame's touches.</summary>
    protected abstract void Tick(float deltaTime);

    /// <summary>An overlay object under this one, drawn on top, with no collider.</summary>
    protected SpriteRenderer MakeOverlay(string name, Sprite? sprite)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(Transform, false);
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = sortingOrder;
        renderer.Enabled = false;
        return renderer;
    }

    protected static void PlaceAt(SpriteRenderer renderer, Vector3 at) =>
        renderer.Transform.Position = new Vector3(at.X, at.Y, renderer.Transform.Position.Z);
}
