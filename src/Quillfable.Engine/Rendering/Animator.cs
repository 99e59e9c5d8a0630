namespace Quillfable.Engine.Rendering;

/// <summary>
/// Flip-book animation driven by integer parameters: the first of <see cref="states"/> whose parameter
/// has its value plays on the sprite renderer of the same object. A change of state starts its first
/// frame at once; a looping state wraps, a non-looping one holds its last frame. When no state matches,
/// the renderer keeps whatever sprite it shows.
/// </summary>
public sealed class Animator : Behaviour
{
    public List<AnimatorState> states = new();

    private readonly Dictionary<string, int> _parameters = new(StringComparer.Ordinal);
    private SpriteRenderer? _renderer;
    private AnimatorState? _current;
    private float _time;

    public AnimatorState? CurrentState => _current;

    public void SetInteger(string name, int value)
    {
        _parameters[name] = value;
        SelectState();
    }

    public int GetInteger(string name) => _parameters.TryGetValue(name, out var v) ? v : 0;

    protected internal override void Awake() => SelectState();

    protected internal override void Update()
    {
        if (_current is null) return;
        _time += Time.DeltaTime;
        Show();
    }

    private void SelectState()
    {
        AnimatorState? next = null;
        foreach (var state in states)
            if (state.frames.Length > 0 && GetInteger(state.parameter) == state.value) { next = state; break; }
        if (ReferenceEquals(next, _current)) return;
        _current = next;
        _time = 0;
        Show();
    }

    private void Show()
    {
        if (_current is null) return;
        _renderer ??= GetComponent<SpriteRenderer>();
        if (_renderer is null) return;
        var frames = _current.frames;
        int index = _current.fps > 0 ? (int)MathF.Floor(_time * _current.fps + 1e-4f) : 0;
        index = _current.loop ? index % frames.Length : Math.Min(index, frames.Length - 1);
        _renderer.Sprite = frames[index];
    }
}
