namespace Quillfable.Game.Autoplay;

/// <summary>
/// The bot's fingers and phone, handed straight to the engine: the contacts it holds down are fed to
/// the touch service before every frame, as a window feeds its pointers, and the pose is written to
/// the accelerometer. A lifted contact is reported once as up, then forgotten.
/// </summary>
public sealed class Hand(Runtime runtime) : IPlayerHand
{
    private readonly SortedDictionary<int, Vector2> _down = new();
    private readonly List<int> _lifting = new();
    private readonly List<PointerInput> _frame = new();
    private Vector3 _pose = DeviceMotion.Upright;
    private float _shake;
    private int _shakeFrame;
    private bool _poseChanged;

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

    public void HoldPhone(Vector3 pose, float shakeStrength = 0f)
    {
        _pose = pose;
        _shake = shakeStrength;
        _shakeFrame = 0;
        _poseChanged = true;
    }

    public void Type(string text) => runtime.Ui.TypeText(text);

    /// <summary>
    /// Feeds this frame's contacts to the touch service and sets the accelerometer when the pose
    /// changed or shakes: X and Z swing in opposite phase either side of the pose, changing sign every
    /// frame, as the window's Space key does. A reading set by other code is left alone otherwise.
    /// </summary>
    public void BeforeFrame()
    {
        _frame.Clear();
        foreach (var (id, screen) in _down) _frame.Add(new PointerInput(id, screen, !_lifting.Contains(id)));
        runtime.Touch.Feed(_frame.ToArray());
        foreach (var id in _lifting) _down.Remove(id);
        _lifting.Clear();

        if (_shake > 0f)
        {
            float side = _shakeFrame++ % 2 == 0 ? 1 : -1;
            runtime.Motion.Acceleration = _pose + new Vector3(side * _shake, 0, -side * _shake);
        }
        else if (_poseChanged)
        {
            runtime.Motion.Acceleration = _pose;
        }
        _poseChanged = false;
    }
}
