namespace Quillfable.Game.Feedback;

/// <summary>
/// Fades a picture as a counted gesture gathers (a drawn hole rubbed away): at full progress it is
/// down to <see cref="least"/> of its opacity; when the reports stop it comes back, as the count restarts.
/// </summary>
public sealed class ProgressFade : GestureFeedback
{
    /// <summary>The picture that fades.</summary>
    public SpriteRenderer? target;

    /// <summary>Opacity left at full progress.</summary>
    public float least = 0.2f;

    private float shown;

    protected override void Tick(float deltaTime)
    {
        if (target is null) return;
        float wanted = IsReported ? amount : 0f;
        shown += (wanted - shown) * Math.Min(1f, deltaTime * 10f);
        target.Color = target.Color.WithAlpha(1f - shown * (1f - least));
    }
}
