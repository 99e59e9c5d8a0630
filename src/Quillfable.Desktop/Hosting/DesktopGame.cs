using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Quillfable.Desktop.Audio;
using Quillfable.Desktop.CommandLine;
using Quillfable.Desktop.Input;
using Quillfable.Desktop.Rendering;
using Quillfable.Engine.Diagnostics;
using Quillfable.Desktop.Shell;
using Quillfable.Game.Platform;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Util;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// The window. Engine frames run at a fixed 60 Hz from a time accumulator; the window redraws only
/// when a new engine frame has run, and between them it sleeps. When drawing is slow, at most two
/// frames run per redraw and the rest of the time is dropped: the game slows down evenly instead of
/// running a burst of catch-up frames. Each redraw shows the latest frame's draw list plus the host's overlays.
/// </summary>
public sealed partial class DesktopGame : Microsoft.Xna.Framework.Game
{
    private const double FrameSeconds = 1.0 / 60.0;
    // Engine frames one redraw may run; time beyond them (slow drawing, a stall) is dropped.
    private const int MaxFramesPerRedraw = 2;

    private readonly HostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly KeyboardMotion _motion = new();
    private readonly MouseFingers _mouse = new();
    private readonly List<DrawItem> _overlay = new();
    private readonly System.Diagnostics.Stopwatch _drawTimer = new();
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    private double _lastUpdate;
    private bool _drawnOnce;
    private readonly UnchangedFrame _unchanged = new();

    private readonly Task<EngineSession> _starting;
    private EngineSession? _session;
    private SoundPlayer? _sound;
    private GpuTextureCache? _textures;
    private QuadRenderer? _renderer;
    private PoseIcon? _poseIcon;
    private ControlsCard? _controls;
    private readonly CopiedNote _copied = new();
    private readonly HashSet<Keys> _keysHeld = new();
    private double _accumulator = FrameSeconds;
    private bool _finished;
    private bool _saved;
    private readonly long _constructed;

    public DesktopGame(HostOptions options, Task<EngineSession> starting)
    {
        _constructed = System.Diagnostics.Stopwatch.GetTimestamp();
        _starting = starting;
        _options = options;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.AllowUserResizing = true;
        Window.Title = "Quillfable";
    }

    /// <summary>False once the sound device failed; null before the window started.</summary>
    public bool? SoundOn => _sound is null ? null : !_sound.Silent;

    /// <summary>The process exit code once the window has closed.</summary>
    public int ExitCode => _session?.ExitCode ?? 0;

    public EngineSession Session => _session ?? throw new InvalidOperationException("The window has not started yet.");

    protected override void Initialize()
    {
        StartupPhases.Add("window and graphics device", System.Diagnostics.Stopwatch.GetElapsedTime(_constructed).TotalMilliseconds);
        base.Initialize();
        var (width, height) = BackBufferSize();
        using (StartupPhases.Measure("waiting for the engine")) _session = _starting.GetAwaiter().GetResult();
        // Started on a worker thread; from here on the engine lives on the window's thread.
        _session.Runtime.MakeCurrent();
        _session.Runtime.Screen.Resize(width, height);
        _session.Runtime.Screen.Dpi = DisplayDpi.Query();
        using (StartupPhases.Measure("sound device"))
        {
            _sound = new SoundPlayer(_session.Runtime.Audio);
            _sound.Prepare(SoundBank.Create().Select(c => _session.Runtime.Audio.Find(c.Name)).OfType<AudioClip>());
        }
        Window.ClientSizeChanged += OnClientSizeChanged;
        Window.TextInput += OnTextInput;
        Window.KeyDown += OnKeyDown;
        Window.KeyUp += OnKeyUp;
        Exiting += (_, _) => SaveOnce();
        // Share and Rate reach the clipboard and the browser only while the window runs.
        DesktopShell.Current = new WindowShell(_copied);
    }

    protected override void LoadContent()
    {
        _textures = new GpuTextureCache(GraphicsDevice);
        _renderer = new QuadRenderer(GraphicsDevice, _textures);
        _poseIcon = new PoseIcon();
        _controls = new ControlsCard();
    }

    protected override void Update(GameTime gameTime)
    {
        PaceRedraws();
        var session = Session;
        session.Stats.BeginRedraw();
        var keys = Keyboard.GetState();

        double now = _clock.Elapsed.TotalSeconds;
        // Until the first redraw exactly one engine frame runs (none when the engine ran it aside).
        _accumulator = _drawnOnce ? _accumulator + now - _lastUpdate : session.FrameCount == 0 ? FrameSeconds : 0;
        _lastUpdate = now;
        int ran = 0;
        _copied.Advance(gameTime.ElapsedGameTime.TotalSeconds);
        var mouse = Mouse.GetState();
        bool ctrl = keys.IsKeyDown(Keys.LeftControl) || keys.IsKeyDown(Keys.RightControl);
        var motionKeys = new MotionKeys(
            Left: keys.IsKeyDown(Keys.Left), Right: keys.IsKeyDown(Keys.Right),
            Up: keys.IsKeyDown(Keys.Up), Down: keys.IsKeyDown(Keys.Down),
            Shake: keys.IsKeyDown(Keys.Space), UpsideDown: keys.IsKeyDown(Keys.F), FaceDown: keys.IsKeyDown(Keys.B));

        while (_accumulator >= FrameSeconds && !_finished && ran < MaxFramesPerRedraw)
        {
            ran++;
            _accumulator -= FrameSeconds;
            if (session.Bot is { } bot)
            {
                // The bot's hand replaces the mouse and keyboard: one bot step per engine frame, in real time.
                session.StepAutoplayFrame(buildDrawList: true);
                if (bot.IsFinished || (_options.Frames is { } cap && session.FrameCount >= cap)) _finished = true;
                continue;
            }
            var pointers = _mouse.Update(mouse.LeftButton == ButtonState.Pressed, ctrl,
                new System.Numerics.Vector2(mouse.X, mouse.Y), session.Runtime.Screen.Height);
            session.StepFrame(pointers, _motion.Step(motionKeys, (float)FrameSeconds));
            if (_options.Frames is { } limit && session.FrameCount >= limit) _finished = true;
        }

        if (_accumulator >= FrameSeconds)
        {
            session.Stats.DropFrames((int)(_accumulator / FrameSeconds));
            _accumulator %= FrameSeconds;
        }
        // Nothing new to show: no redraw (the loop comes back to the wait below).
        if (_drawnOnce && !_finished && (ran == 0 || (!_copied.Visible && _unchanged.SameAsShown(session.DrawList, OverlayState())))) SuppressDraw();
        base.Update(gameTime);
    }

    private object OverlayState() => (_motion.Pose, _motion.Shaking, _controls?.Visible);

    /// <summary>Sleeps until the next engine frame is due; the first frame is not kept waiting.</summary>
    private void PaceRedraws()
    {
        if (!_drawnOnce) return;
        double wait = FrameSeconds - _accumulator - (_clock.Elapsed.TotalSeconds - _lastUpdate);
        if (wait > 0.0005) Thread.Sleep(TimeSpan.FromSeconds(wait));
    }

    // Commands come from key events rather than polled state, so a tap shorter than a frame still
    // counts; auto-repeat is ignored until the key is released.
    private void OnKeyDown(object? sender, InputKeyEventArgs e)
    {
        if (_session is null || !_keysHeld.Add(e.Key)) return;
        switch (e.Key)
        {
            case Keys.Escape: _session.Runtime.Ui.PressBack(); break;
            case Keys.F1: _controls?.Toggle(); break;
            case Keys.F3: FPSIndicator_NewUI.ToggleShown(); break;
            case Keys.S: TakeScreenShot.PressScreenShotKey(); break;
            case Keys.F11: ToggleFullScreen(); break;
        }
    }

    private void OnKeyUp(object? sender, InputKeyEventArgs e) => _keysHeld.Remove(e.Key);

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        if (_session is null) return;
        if (e.Key == Keys.Back || e.Character == '\b') _session.Runtime.Ui.PressBackspace();
        else if (!char.IsControl(e.Character)) _session.Runtime.Ui.TypeText(e.Character.ToString());
    }

    protected override void Draw(GameTime gameTime)
    {
        var session = Session;
        _drawTimer.Restart();
        _drawnOnce = true;
        _unchanged.Shown(session.DrawList, OverlayState());
        var list = session.DrawList;
        var clear = list.ClearColor;
        GraphicsDevice.Clear(new Microsoft.Xna.Framework.Color(clear.R, clear.G, clear.B, 1f));

        int width = Math.Max(1, list.ScreenWidth), height = Math.Max(1, list.ScreenHeight);
        _overlay.Clear();
        float uiScale = Math.Clamp(Math.Min(width / 450f, height / 800f), 0.75f, 2.5f);
        _poseIcon!.Append(_overlay, _motion.Pose, _motion.Shaking, width, height, uiScale);
        _controls!.Append(_overlay, width, height, uiScale);
        _copied.Append(_overlay, session.Runtime, width, height, uiScale);

        _renderer!.Begin(width, height);
        _renderer.Draw(list.Items);
        _renderer.Draw(_overlay);
        _renderer.Flush();
        _textures!.EndFrame();
        session.Stats.RecordDraw(_drawTimer.Elapsed.TotalMilliseconds);

        base.Draw(gameTime);
        session.Stats.EndRedraw(_textures.Bytes);

        if (session.FrameCount >= 1) session.Stats.MarkFirstFrame();
        if (_finished)
        {
            if (_options.Screenshot is { } path) SaveBackBuffer(path);
            SaveOnce();
            Exit();
        }
    }

    private void SaveOnce()
    {
        if (_saved || _session is null) return;
        _saved = true;
        _session.Runtime.Store.Save();
    }

    protected override void UnloadContent()
    {
        _sound?.Dispose();
        _renderer?.Dispose();
        _textures?.Dispose();
        base.UnloadContent();
    }
}
