namespace Quillfable.Game.Feedback;

/// <summary>
/// The result of a win, shown in the scene in the second before the finished panel: objects appear,
/// fade away or change their picture, fires go out in a puff of steam, the lights go down. All of it is
/// drawn only (tints and overlays), so nothing a rule or a test reads changes.
/// </summary>
public sealed class WinPayoff : Behaviour
{
    /// <summary>Activated, fading and springing in.</summary>
    public GameObject?[] show = [];

    /// <summary>Faded out.</summary>
    public SpriteRenderer?[] hide = [];

    /// <summary>Cross-faded to a new picture.</summary>
    public SpriteSwap[] swaps = [];

    /// <summary>Stopped and cleared at once, with a puff of steam where they were.</summary>
    public ParticleEffect?[] quench = [];

    /// <summary>Turned on and on about their own position (the blades of a fan), drawn only.</summary>
    public Transform?[] spin = [];
    public float spinDegreesPerSecond = 900f;

    /// <summary>How dark the scene goes (0 keeps it lit, 1 is black).</summary>
    public float darken;
    public Color darkColor = new(0.1f, 0.11f, 0.22f);
    public int darkOrder = 800;

    public float seconds = 0.4f;

    private readonly List<(SpriteRenderer Renderer, Color From, Color To)> fades = new();
    private readonly List<Transform> pops = new();
    private SpriteRenderer? veil;
    private float age = -1f;

    public bool HasPlayed => age >= 0f;

    public void Play()
    {
        if (HasPlayed) return;
        age = 0f;
        foreach (var go in show)
        {
            if (go is null) continue;
            go.SetActive(true);
            foreach (var renderer in go.GetComponentsInChildren<SpriteRenderer>()) FadeIn(renderer);
            pops.Add(go.Transform);
        }
        foreach (var renderer in hide) if (renderer is not null) FadeOut(renderer);
        foreach (var swap in swaps) Swap(swap);
        foreach (var effect in quench) if (effect is not null) Quench(effect);
        if (darken > 0f) MakeVeil();
        Apply(0f);
    }

    protected override void Update()
    {
        if (!HasPlayed) return;
        Spin(Time.DeltaTime);
        if (age > seconds) return;
        age += Time.DeltaTime;
        Apply(Math.Min(1f, age / Math.Max(0.01f, seconds)));
    }

    // Clockwise, speeding up over the payoff's first moments.
    private void Spin(float deltaTime)
    {
        float speed = spinDegreesPerSecond * Math.Min(1f, (age + deltaTime) / Math.Max(0.01f, seconds));
        foreach (var transform in spin)
        {
            if (transform is null || !EngineObject.IsAlive(transform.GameObject)) continue;
            var offset = DrawOffset.Of(transform.GameObject);
            offset.Angle = (offset.Angle - speed * deltaTime) % 360f;
        }
    }

    private void Apply(float t)
    {
        float eased = 1f - (1f - t) * (1f - t);
        foreach (var (renderer, from, to) in fades)
            if (EngineObject.IsAlive(renderer)) renderer.Color = Color.Lerp(from, to, eased);
        // A springy pop: past full size halfway, then settling.
        float pop = t < 1f ? 1f + 0.18f * MathF.Sin(t * MathF.PI) : 1f;
        foreach (var transform in pops)
            if (EngineObject.IsAlive(transform.GameObject) && transform.GameObject.GetComponent<DrawOffset>() is { } offset)
                offset.Offset = new Vector2(0f, 0.15f * (pop - 1f));
        if (veil is not null) veil.Color = darkColor.WithAlpha(darken * eased);
    }

    private void FadeIn(SpriteRenderer renderer)
    {
        var to = renderer.Color;
        fades.Add((renderer, to.WithAlpha(0f), to));
        if (renderer.GameObject.GetComponent<DrawOffset>() is null) renderer.GameObject.AddComponent<DrawOffset>();
    }

    private void FadeOut(SpriteRenderer renderer) => fades.Add((renderer, renderer.Color, renderer.Color.WithAlpha(0f)));

    private void Swap(SpriteSwap swap)
    {
        if (swap.target is not { } target || swap.sprite is null) return;
        var child = new GameObject("win picture");
        child.Transform.SetParent(target.Transform, false);
        child.Transform.LocalPosition = new Vector3(0f, 0f, -0.001f);
        var renderer = child.AddComponent<SpriteRenderer>();
        renderer.Sprite = swap.sprite;
        renderer.SortingOrder = target.SortingOrder;
        renderer.FlipX = target.FlipX;
        renderer.FlipY = target.FlipY;
        renderer.Color = target.Color;
        FadeIn(renderer);
        FadeOut(target);
    }

    private void Quench(ParticleEffect effect)
    {
        effect.Stop();
        effect.Clear();
        var puff = new GameObject("steam");
        puff.Transform.SetParent(Transform, false);
        puff.Transform.Position = effect.Transform.Position;
        var steam = puff.AddComponent<ParticleEffect>();
        steam.startColor = Color.White.WithAlpha(0.9f);
        steam.endColor = FeedbackArt.Stone.WithAlpha(0f);
        steam.rate = 90f;
        steam.lifetime = 0.8f;
        steam.speed = 1.4f;
        steam.size = 0.6f;
        steam.spread = 70f;
        steam.sortingOrder = effect.sortingOrder + 1;
        Invoke(nameof(EndSteam), 0.25f);
        steams.Add(steam);
    }

    private readonly List<ParticleEffect> steams = new();

    public void EndSteam()
    {
        foreach (var steam in steams) if (EngineObject.IsAlive(steam)) steam.Stop();
    }

    private void MakeVeil()
    {
        var texture = new Texture2D(4, 4, "win veil");
        for (int y = 0; y < 4; y++)
        for (int x = 0; x < 4; x++)
            texture.SetPixel(x, y, Color.White);
        texture.Apply();
        var child = new GameObject("win veil");
        child.Transform.SetParent(Transform, false);
        var camera = Camera.Main;
        var centre = camera?.Transform.Position ?? Vector3.Zero;
        child.Transform.Position = new Vector3(centre.X, centre.Y, 0f);
        // A 4 px texture at 100 px a unit is 0.04 units: scaled to well past any window's edges.
        child.Transform.LocalScale = new Vector3(1000f, 1000f, 1f);
        veil = child.AddComponent<SpriteRenderer>();
        veil.Sprite = Sprite.Whole(texture);
        veil.SortingOrder = darkOrder;
        veil.Color = darkColor.WithAlpha(0f);
    }
}
