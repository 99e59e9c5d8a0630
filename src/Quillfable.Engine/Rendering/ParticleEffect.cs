using System.Numerics;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Rendering;

/// <summary>
/// A simple emitter: while playing it releases <see cref="rate"/> particles a second from its object's
/// position, each flying at about <see cref="speed"/> within <see cref="spread"/> degrees of
/// <see cref="direction"/> and fading from <see cref="startColor"/> to <see cref="endColor"/> over its
/// lifetime. <see cref="Stop"/> ends emission; particles already out finish their lives. Draws with a
/// random source seeded once from the engine's, so seeded runs repeat exactly.
/// </summary>
public sealed class ParticleEffect : Behaviour, IWorldDrawable
{
    public Sprite? sprite;
    public float rate = 20f;
    public float lifetime = 1f;
    public float speed = 2f;
    public float size = 0.25f;
    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0f);
    /// <summary>Degrees, 90 = up.</summary>
    public float direction = 90f;
    public float spread = 360f;
    /// <summary>Units per second² pulling down.</summary>
    public float gravity;
    public int maxParticles = 100;
    public bool playOnAwake = true;
    public int sortingOrder;

    private Particle[] _particles = [];
    private int _count;
    private float _emitDebt;
    private RandomSource? _random;

    public bool IsPlaying { get; private set; }

    public int ParticleCount => _count;

    public int SortingOrder
    {
        get => sortingOrder;
        set => sortingOrder = value;
    }

    /// <summary>Starts emitting (again).</summary>
    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle at once.</summary>
    public void Clear() => _count = 0;

    protected internal override void Awake()
    {
        _random = new RandomSource(Runtime.Current.Random.Range(0, int.MaxValue));
        if (playOnAwake) Play();
    }

    protected internal override void Update()
    {
        float dt = Time.DeltaTime;
        if (_particles.Length != Math.Max(0, maxParticles)) Array.Resize(ref _particles, Math.Max(0, maxParticles));
        _count = Math.Min(_count, _particles.Length);
        Age(dt);
        if (IsPlaying) Emit(dt);
    }

    private void Age(float dt)
    {
        for (int i = 0; i < _count;)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void Emit(float dt)
    {
        _emitDebt += Math.Max(0, rate) * dt;
        var origin = Transform.Position;
        while (_emitDebt >= 1f)
        {
            _emitDebt -= 1f;
            if (_count >= _particles.Length) continue;
            float angle = (direction + _random!.Range(-spread / 2f, spread / 2f)) * MathF.PI / 180f;
            float v = speed * _random.Range(0.6f, 1f);
            _particles[_count++] = new Particle
            {
                Position = new Vector2(origin.X, origin.Y),
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * v,
                Lifetime = Math.Max(0.01f, lifetime * _random.Range(0.8f, 1f)),
            };
        }
    }

    bool IWorldDrawable.IsVisible => _count > 0 && IsActiveAndEnabled;

    float IWorldDrawable.SortDepth => Transform.Position.Z;

    void IWorldDrawable.AppendTo(DrawList list, in Matrix3x2 worldToScreen)
    {
        var shape = sprite ?? BuiltInSprites.SoftDot;
        var extent = shape.WorldSize;
        float scale = size / MathF.Max(1e-6f, MathF.Max(extent.X, extent.Y));
        var texelToLocal = WorldQuad.TexelToLocal(shape, false, false, scale);
        for (int i = 0; i < _count; i++)
        {
            ref readonly var p = ref _particles[i];
            var toScreen = texelToLocal * Matrix3x2.CreateTranslation(p.Position) * worldToScreen;
            list.Items.Add(new DrawItem(shape.Texture, shape.Rect, toScreen, Color.Lerp(startColor, endColor, p.Age / p.Lifetime)));
        }
    }
}
