namespace Quillfable.Game.Feedback;

/// <summary>
/// Shows an object that a rule moved at once as if it slid there: it is drawn at its old place and
/// glides, on a small arc, to where the rule put it. Only the drawing lags; the transform is already there.
/// </summary>
public sealed class JumpGlide : Behaviour
{
    public float seconds = 0.3f;

    /// <summary>World units the arc bows out at its middle.</summary>
    public float arc = 0.6f;

    private readonly List<(DrawOffset Offset, Vector2 From, float Age)> glides = new();

    public void Glide(Transform moved, Vector3 from)
    {
        var offset = DrawOffset.Of(moved.GameObject);
        var start = new Vector2(from.X - moved.Position.X, from.Y - moved.Position.Y);
        glides.RemoveAll(g => ReferenceEquals(g.Offset, offset));
        glides.Add((offset, start, 0f));
        offset.Offset = start;
    }

    protected override void Update()
    {
        for (int i = glides.Count - 1; i >= 0; i--)
        {
            var (offset, from, age) = glides[i];
            age += Time.DeltaTime;
            if (!EngineObject.IsAlive(offset) || age >= seconds)
            {
                if (EngineObject.IsAlive(offset)) offset.Offset = Vector2.Zero;
                glides.RemoveAt(i);
                continue;
            }
            float t = age / seconds;
            float left = (1f - t) * (1f - t);
            // Bow out sideways to the path, so two flowers trading places pass each other.
            var side = from.LengthSquared() > 0f ? Vector2.Normalize(new Vector2(-from.Y, from.X)) : Vector2.Zero;
            offset.Offset = from * left + side * (arc * MathF.Sin(MathF.PI * t));
            glides[i] = (offset, from, age);
        }
    }
}
