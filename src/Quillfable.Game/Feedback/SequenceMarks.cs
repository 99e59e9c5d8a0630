namespace Quillfable.Game.Feedback;

/// <summary>
/// Leaves a mark on each counted tap of a sequence: a green tick, or the tap's number when
/// <see cref="numbered"/>, at the top-right of the tapped object. The marks go when the sequence
/// starts again.
/// </summary>
public sealed class SequenceMarks : Behaviour
{
    public bool numbered;

    /// <summary>Mark size in world units.</summary>
    public float size = 0.6f;

    public int sortingOrder = 900;

    private readonly List<(GameObject Mark, Transform Target, Vector3 Corner)> marks = new();
    private Sprite? tick;
    private Sprite? disc;

    /// <summary>A later mark on the same object replaces the earlier one.</summary>
    public void Mark(GameObject target, int number)
    {
        for (int i = marks.Count - 1; i >= 0; i--)
        {
            if (marks[i].Target != target.Transform) continue;
            Destroy(marks[i].Mark);
            marks.RemoveAt(i);
        }
        var mark = new GameObject("sequence mark");
        mark.Transform.SetParent(Transform, false);
        var renderer = mark.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = sortingOrder;
        if (numbered)
        {
            disc ??= FeedbackArt.ToSprite(FeedbackArt.Disc((int)(size * 100f), FeedbackArt.Sun));
            renderer.Sprite = disc;
            var label = new GameObject("sequence mark number");
            label.Transform.SetParent(mark.Transform, false);
            label.AddComponent<SpriteRenderer>().SortingOrder = sortingOrder + 1;
            var text = label.AddComponent<TextSprite>();
            text.FontSize = size * 62f;
            text.Color = FeedbackArt.Outline;
            text.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else
        {
            tick ??= FeedbackArt.ToSprite(FeedbackArt.Tick((int)(size * 100f)));
            renderer.Sprite = tick;
        }
        var corner = CornerOf(target);
        marks.Add((mark, target.Transform, corner));
        Place(mark.Transform, target.Transform, corner, 0.3f);
    }

    public void Clear()
    {
        foreach (var (mark, _, _) in marks) Destroy(mark);
        marks.Clear();
    }

    /// <summary>Takes the marks away with a short cue: each swells a moment and shrinks away.</summary>
    public void Sweep()
    {
        foreach (var (mark, _, _) in marks) leaving.Add((mark, 0f));
        marks.Clear();
    }

    public const float SweepSeconds = 0.3f;

    private readonly List<(GameObject Mark, float Age)> leaving = new();

    protected override void Update()
    {
        for (int i = leaving.Count - 1; i >= 0; i--)
        {
            var (mark, age) = leaving[i];
            age += Time.DeltaTime;
            if (age >= SweepSeconds || !EngineObject.IsAlive(mark))
            {
                Destroy(mark);
                leaving.RemoveAt(i);
                continue;
            }
            float t = age / SweepSeconds;
            float s = t < 0.3f ? 1f + t : 1.3f * (1f - (t - 0.3f) / 0.7f);
            mark.Transform.LocalScale = new Vector3(s, s, 1f);
            leaving[i] = (mark, age);
        }
        // Marks ride on objects that move (flying birds), popping in over their first moments.
        for (int i = marks.Count - 1; i >= 0; i--)
        {
            var (mark, target, corner) = marks[i];
            if (!EngineObject.IsAlive(target.GameObject) || !target.GameObject.ActiveInHierarchy)
            {
                mark.SetActive(false);
                continue;
            }
            float grow = Math.Min(1f, mark.Transform.LocalScale.X + Time.DeltaTime * 6f);
            Place(mark.Transform, target, corner, grow);
        }
    }

    private static void Place(Transform mark, Transform target, Vector3 corner, float scale)
    {
        var at = target.Position + corner;
        mark.Position = new Vector3(at.X, at.Y, target.Position.Z - 0.01f);
        mark.LocalScale = new Vector3(scale, scale, 1f);
    }

    // Offset from the object's position to the top-right of what it draws.
    private static Vector3 CornerOf(GameObject target)
    {
        if (target.GetComponent<SpriteRenderer>() is not { Sprite: not null } renderer) return new Vector3(0.4f, 0.4f, 0f);
        var bounds = renderer.Bounds;
        var position = target.Transform.Position;
        return new Vector3(bounds.Max.X - position.X - 0.1f, bounds.Max.Y - position.Y - 0.1f, 0f);
    }
}
