namespace Quillfable.Game.Feedback;

/// <summary>
/// The scene's own sign that a count is running: while the level reports progress, objects show (a
/// flame under the pot) and one object is drawn moved to a spot (the egg in the pot); when the count
/// is broken they go back. Drawn only: the moved object's transform and collider stay where they are.
/// </summary>
public sealed class ProgressStage : GestureFeedback
{
    public GameObject?[] show = [];

    /// <summary>Drawn at <see cref="moveTo"/> while the count runs.</summary>
    public Transform? mover;
    public Transform? moveTo;

    public float moveSeconds = 0.35f;

    private DrawOffset? offset;
    private float along;

    protected override void Start()
    {
        if (mover is not null) offset = DrawOffset.Of(mover.GameObject);
    }

    protected override void Tick(float deltaTime)
    {
        bool running = IsReported;
        foreach (var go in show)
            if (go is not null && go.ActiveSelf != running) go.SetActive(running);
        along = running ? Math.Min(1f, along + deltaTime / moveSeconds) : Math.Max(0f, along - deltaTime / moveSeconds);
        if (offset is null || mover is null || moveTo is null) return;
        float eased = 1f - (1f - along) * (1f - along);
        var path = moveTo.Position - mover.Position;
        // A little hop on the way.
        float hop = 0.6f * MathF.Sin(along * MathF.PI);
        offset.Offset = new Vector2(path.X * eased, path.Y * eased + hop);
    }
}
