using System.Numerics;
using System.Text;
using Quillfable.Desktop.Hosting;
using Quillfable.Desktop.Input.Sdl;
using Quillfable.Game.Autoplay;

namespace Quillfable.Desktop.Input;

/// <summary>
/// The built-in player's hand in the window: its moves are pushed into SDL's event queue as the
/// window's own input events, so they take the path a player's take (event watch, frames, fingers,
/// touch service). One finger alone is the mouse; any other finger, and fingers that land together,
/// are touch-screen fingers; the phone's pose is held keys; typing is text input.
/// </summary>
public sealed unsafe class WindowHand : IPlayerHand
{
    private readonly SortedDictionary<int, Vector2> _down = new();
    private readonly HashSet<int> _lifting = new();
    private readonly Dictionary<int, (Vector2 Window, bool Mouse)> _sent = new();
    private readonly HashSet<int> _keysHeld = new();
    private readonly List<int> _ids = new();
    private IReadOnlyList<int> _keysWanted = [];

    /// <summary>The play area inside the window, which the bot's screen points are mapped through.</summary>
    public PlayArea Area { get; set; } = PlayArea.Fit(PlayArea.DesignWidth, PlayArea.DesignHeight);

    /// <summary>SDL's id of the game's window, stamped on the pushed events.</summary>
    public uint WindowId { get; set; }

    public bool IsDown(int id = 0) => _down.ContainsKey(id);

    public int DownCount => _down.Count;

    public void Down(Vector2 screen, int id = 0) => _down[id] = screen;

    public void Move(Vector2 screen, int id = 0)
    {
        if (_down.ContainsKey(id)) _down[id] = screen;
    }

    public void Up(int id = 0)
    {
        if (_down.ContainsKey(id)) _lifting.Add(id);
    }

    public void UpAll()
    {
        foreach (var id in _down.Keys) Up(id);
    }

    public void HoldPhone(Vector3 pose, float shakeStrength = 0f) => _keysWanted = PoseKeys.For(pose, shakeStrength > 0f);

    public void Type(string text)
    {
        // SDL's text event holds at most 31 bytes of UTF-8; longer text goes in pieces, whole characters each.
        var piece = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Encoding.UTF8.GetByteCount(piece + rune.ToString()) >= SdlEvent.TextSize) Flush(piece);
            piece.Append(rune.ToString());
        }
        Flush(piece);

        void Flush(StringBuilder pending)
        {
            if (pending.Length == 0) return;
            var e = NewEvent(SdlEvent.TextInput);
            var bytes = Encoding.UTF8.GetBytes(pending.ToString());
            for (int i = 0; i < bytes.Length; i++) e.Text[i] = bytes[i];
            Push(e);
            pending.Clear();
        }
    }

    /// <summary>Pushes what changed since the last frame: releases first, then presses and moves, then keys.</summary>
    public void BeforeFrame()
    {
        var play = Area;
        _ids.Clear();
        _ids.AddRange(_sent.Keys.Where(id => !_down.ContainsKey(id)));
        foreach (var id in _ids) Lift(id, _sent[id].Window, play);

        bool landingTogether = _down.Keys.Count(id => !_sent.ContainsKey(id)) > 1 || _down.Count > 1;
        foreach (var (id, screen) in _down)
        {
            var window = play.ToWindow(screen);
            if (!_sent.TryGetValue(id, out var sent))
            {
                bool mouse = id == 0 && !landingTogether;
                Press(id, window, mouse, play);
                _sent[id] = (window, mouse);
            }
            else if (sent.Window != window)
            {
                MoveTo(id, sent.Window, window, sent.Mouse, play, held: true);
                _sent[id] = (window, sent.Mouse);
            }
        }
        foreach (var id in _lifting)
        {
            if (_sent.TryGetValue(id, out var sent)) Lift(id, sent.Window, play);
            _down.Remove(id);
        }
        _lifting.Clear();
        SendKeys();
    }

    private void Press(int id, Vector2 window, bool mouse, PlayArea play)
    {
        if (mouse)
        {
            MoveTo(id, window, window, true, play, held: false);
            var e = NewEvent(SdlEvent.MouseButtonDown);
            e.MouseWhich = SdlEventWatch.BotMouseId;
            e.Button = SdlEvent.ButtonLeft;
            e.ButtonState = 1;
            e.ButtonClicks = 1;
            (e.ButtonX, e.ButtonY) = Pixel(window);
            Push(e);
            return;
        }
        Push(FingerEvent(SdlEvent.FingerDown, id, window, Vector2.Zero, play));
    }

    private void MoveTo(int id, Vector2 from, Vector2 to, bool mouse, PlayArea play, bool held)
    {
        if (mouse)
        {
            var e = NewEvent(SdlEvent.MouseMotion);
            e.MouseWhich = SdlEventWatch.BotMouseId;
            e.MotionState = held ? SdlEvent.ButtonLeftMask : 0;
            (e.MotionX, e.MotionY) = Pixel(to);
            var (fx, fy) = Pixel(from);
            (e.MotionRelX, e.MotionRelY) = (e.MotionX - fx, e.MotionY - fy);
            Push(e);
            return;
        }
        Push(FingerEvent(SdlEvent.FingerMotion, id, to, to - from, play));
    }

    private void Lift(int id, Vector2 window, PlayArea play)
    {
        var (_, mouse) = _sent[id];
        _sent.Remove(id);
        if (mouse)
        {
            var e = NewEvent(SdlEvent.MouseButtonUp);
            e.MouseWhich = SdlEventWatch.BotMouseId;
            e.Button = SdlEvent.ButtonLeft;
            e.ButtonClicks = 1;
            (e.ButtonX, e.ButtonY) = Pixel(window);
            Push(e);
            return;
        }
        Push(FingerEvent(SdlEvent.FingerUp, id, window, Vector2.Zero, play));
    }

    private SdlEvent FingerEvent(uint type, int id, Vector2 window, Vector2 delta, PlayArea play)
    {
        var e = NewEvent(type);
        float width = Math.Max(1, play.WindowWidth), height = Math.Max(1, play.WindowHeight);
        e.TouchId = SdlEventWatch.BotTouchId;
        e.FingerId = id;
        e.FingerX = window.X / width;
        e.FingerY = window.Y / height;
        e.FingerDx = delta.X / width;
        e.FingerDy = delta.Y / height;
        e.FingerPressure = type == SdlEvent.FingerUp ? 0f : 1f;
        e.FingerWindowId = WindowId;
        return e;
    }

    private void SendKeys()
    {
        foreach (var key in _keysHeld.Where(k => !_keysWanted.Contains(k)).ToArray())
        {
            PushKey(SdlEvent.KeyUp, key);
            _keysHeld.Remove(key);
        }
        foreach (var key in _keysWanted)
            if (_keysHeld.Add(key)) PushKey(SdlEvent.KeyDown, key);
    }

    private void PushKey(uint type, int scancode)
    {
        var e = NewEvent(type);
        e.KeyState = type == SdlEvent.KeyDown ? (byte)1 : (byte)0;
        e.KeyScancode = scancode;
        e.KeySym = SdlScancodes.KeyCode(scancode);
        Push(e);
    }

    private SdlEvent NewEvent(uint type) => new() { Type = type, WindowId = WindowId };

    // Mouse events carry whole pixels, as a real mouse's do.
    private static (int X, int Y) Pixel(Vector2 window) => ((int)MathF.Round(window.X), (int)MathF.Round(window.Y));

    private static void Push(SdlEvent e) => SdlNative.PushEvent(&e);
}
