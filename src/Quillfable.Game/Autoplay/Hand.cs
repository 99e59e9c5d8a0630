namespace Quillfable.Game.Autoplay;

/// <summary>
/// The bot's fingers: the contacts it holds down, fed to the touch service before every frame exactly
/// as the window feeds the mouse. A lifted contact is reported once as up, then forgotten.
/// </summary>
public sealed class Hand
{
    private readonly SortedDictionary<int, Vector2> _down = new();
    private readonly List<int> _lifting = new();
    private readonly List<PointerInput> _frame = new();

    public bool IsDown(int id = 0) => _down.ContainsKey(id);

    public int DownCount => _down.Count;

    public void Down(Vector2 screen, int id = 0) => _down[id] = screen;

    public void Move(Vector2 screen, int id = 0)
    {
        if (_down.ContainsKey(id)) _down[id] = screen;
    }

    public void Up(int id = 0)
    {
        if (_down.ContainsKey(id) && !_lifting.Contains(id)) _lifting.Add(id);
    }

    public void UpAll()
    {
        foreach (var id in _down.Keys) Up(id);
    }

    /// <summary>Hands this frame's contacts to the engine; call once before each frame.</summary>
    public void Feed(TouchService touch)
    {
        _frame.Clear();
        foreach (var (id, screen) in _down) _frame.Add(new PointerInput(id, screen, !_lifting.Contains(id)));
        touch.Feed(_frame.ToArray());
        foreach (var id in _lifting) _down.Remove(id);
        _lifting.Clear();
    }
}
