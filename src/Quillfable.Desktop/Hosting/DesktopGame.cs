using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;
using Quillfable.Desktop.Audio;
using Quillfable.Desktop.CommandLine;
using Quillfable.Desktop.Input;
using Quillfable.Desktop.Input.Sdl;
using Quillfable.Desktop.Rendering;
using Quillfable.Engine.Diagnostics;
using Quillfable.Desktop.Shell;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Diagnostics;
using Quillfable.Game.Platform;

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
    // Textures made ahead copied to the GPU in a frame with nothing to redraw, and in a cheap redraw.
    private const int IdlePreloads = 3;
    private const double CheapDrawMs = 2;

    // Set in the saved preferences once the controls card has opened by itself.
    private const string ControlsShownKey = "desktop_controls_card_shown";

    private readonly HostOptions _options;
    private readonly GraphicsDeviceManager _graphics;
    private readonly KeyboardMotion _motion = new();
    private readonly WindowInput _input;
    private readonly InputFrame _frame = new();
    private readonly List<WindowEvent> _drained = new();
    private readonly WindowHand? _hand;
    private readonly List<DrawItem> _overlay = new();
    private readonly List<System.Numerics.Vector2> _marks = new();
    private readonly System.Diagnostics.Stopwatch _drawTimer = new();
    private readonly System.Diagnostics.Stopwatch _clock = System.Diagnostics.Stopwatch.StartNew();
    private double _lastUpdate;
    private bool _drawnOnce;
    private bool _stepBeforeFirstDraw;
    private readonly UnchangedFrame _unchanged = new();

    private readonly Task<EngineSession> _starting;
    private EngineSession? _session;
    private SoundPlayer? _sound;
    private GpuTextureCache? _textures;
    private QuadRenderer? _renderer;
    private PoseIcon? _poseIcon;
    private ControlsCard? _controls;
    private readonly CopiedNote _copied = new();
    private FingerMarks? _fingerMarks;
    private SdlEventWatch? _watch;
    private PlayArea _area;
    // A press that closed the controls card is kept from the game until every finger is up.
    private bool _withholdPointers;
    private readonly HashSet<Keys> _keysHeld = new();
    private double _accumulator = FrameSeconds;
    private bool _finished;
    private bool _saved;
    private readonly long _constructed;

    /// <param name="hand">The built-in player's hand when it plays (--autoplay); its moves arrive as window events.</param>
    public DesktopGame(HostOptions options, Task<EngineSession> starting, WindowHand? hand = null)
    {
        _constructed = System.Diagnostics.Stopwatch.GetTimestamp();
        _starting = starting;
        _options = options;
        _hand = hand;
        _soundStarting = StartSound(starting);
        _controlsTextAhead = RasteriseControlsAhead(starting);
        _input = new WindowInput(botOnly: hand is not null);
        _area = PlayArea.Fit(options.WindowWidth, options.WindowHeight);
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = true,
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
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
        _watch = new SdlEventWatch();
        WarmUpDrawing();
        using (StartupPhases.Measure("waiting for the engine"))
        {
            _session = _starting.GetAwaiter().GetResult();
            // The preferences are read before the controls card writes to them.
            _controlsTextAhead.GetAwaiter().GetResult();
            // The sound player reads the engine's clips on the pool: nothing else touches the engine until it has.
            _sound = _soundStarting.GetAwaiter().GetResult();
        }
        // Started on a worker thread; from here on the engine lives on the window's thread.
        _session.Runtime.MakeCurrent();
        _session.Runtime.Garbage.DeferToHost();
        var runtime = _session.Runtime;
        var startedOn = (runtime.Screen.Width, runtime.Screen.Height);
        UpdateEngineScreen();
        // A first frame run aside for another size than the window's is run again.
        _stepBeforeFirstDraw = startedOn != (runtime.Screen.Width, runtime.Screen.Height);
        runtime.Screen.Dpi = DisplayDpi.Query();
        if (_hand is not null) _hand.WindowId = SdlEventWatch.WindowIdOf(Window.Handle);
        _input.CanPinchAt = screen => WheelTarget.IsPinchable(runtime, screen);
        SetUpControlsCard();
        Window.ClientSizeChanged += OnClientSizeChanged;
        Window.KeyDown += OnKeyDown;
        Window.KeyUp += OnKeyUp;
        Exiting += (_, _) => SaveOnce();
        // Share and Rate reach the clipboard and the browser only while the window runs.
        DesktopShell.Current = new WindowShell(_copied);
        CopyFirstFrameToGpu();
    }

    protected override void LoadContent()
    {
        _textures = new GpuTextureCache(GraphicsDevice);
        _renderer = new QuadRenderer(GraphicsDevice, _textures);
        _poseIcon = new PoseIcon();
        _fingerMarks = new FingerMarks();
        _controls = new ControlsCard();
    }

    private void SetUpControlsCard()
    {
        var controls = _controls!;
        _session!.Runtime.ControlsHelp.Requested += () => controls.Visible = true;
        // The first start shows the controls by itself; the built-in player needs no card.
        var store = _session.Runtime.Store;
        if (ShowsControlsByItself(store))
        {
            controls.Visible = true;
            store.SetString(ControlsShownKey, "1");
        }
    }

    /// <summary>
    /// The first frame's textures (the engine's first draw list, the controls card's text when it opens
    /// by itself) are copied to the GPU before it, so the first redraw only draws.
    /// </summary>
    private void CopyFirstFrameToGpu()
    {
        using var timed = StartupPhases.Measure("copying to the GPU");
        foreach (var item in Session.DrawList.Items) _textures!.Preload(item.Texture);
        _controlsTextAhead.Result.GetAwaiter().GetResult();
        _preloader.Preload(_textures!, int.MaxValue);
    }

    private bool ShowsControlsByItself(KeyValueStore store) => _hand is null && !store.HasKey(ControlsShownKey);

    protected override void Update(GameTime gameTime)
    {
        var session = Session;
        // A collection the last frame asked for starts now that it is shown, in the time before the next.
        session.Runtime.Garbage.RunPending();
        // Showing the pointer takes the window's thread 5 ms, which the first frame does not wait for.
        if (_drawnOnce && !IsMouseVisible) IsMouseVisible = true;
        PaceRedraws();
        session.Stats.BeginRedraw();

        double now = _clock.Elapsed.TotalSeconds;
        // Until the first redraw exactly one engine frame runs (none when the engine ran it aside).
        _accumulator = _drawnOnce ? _accumulator + now - _lastUpdate : session.FrameCount == 0 || _stepBeforeFirstDraw ? FrameSeconds : 0;
        _lastUpdate = now;
        int ran = 0;
        _copied.Advance(gameTime.ElapsedGameTime.TotalSeconds);

        while (_accumulator >= FrameSeconds && !_finished && ran < MaxFramesPerRedraw)
        {
            ran++;
            _accumulator -= FrameSeconds;
            // The bot's hand pushes its moves into the window's event queue; they come back below
            // through the event watch, as a player's would.
            session.Bot?.BeforeFrame();
            TakeWindowEvents();
            _input.NextFrame(_frame);
            foreach (var edit in _frame.Edits)
            {
                if (edit == InputFrame.Backspace) session.Runtime.Ui.PressBackspace();
                else session.Runtime.Ui.TypeText(edit);
            }
            session.StepFrame(PointersForGame(), _motion.Step(_frame.MotionKeys, (float)FrameSeconds));
            if (session.Bot is { IsFinished: true } || (_options.Frames is { } limit && session.FrameCount >= limit)) _finished = true;
        }

        if (_accumulator >= FrameSeconds)
        {
            session.Stats.DropFrames((int)(_accumulator / FrameSeconds));
            _accumulator %= FrameSeconds;
        }
        // Nothing new to show: no redraw (the loop comes back to the wait below).
        if (_drawnOnce && !_finished && (ran == 0 || (!_copied.Visible && _unchanged.SameAsShown(session.DrawList, OverlayState()))))
        {
            SuppressDraw();
            // A frame with nothing to redraw has time for copying art made ahead to the GPU.
            _preloader.Preload(_textures!, IdlePreloads);
        }
        base.Update(gameTime);
    }

    private void TakeWindowEvents()
    {
        _watch?.Drain(_drained);
        foreach (var e in _drained) _input.Add(e);
        _drained.Clear();
    }

    private IReadOnlyList<Quillfable.Engine.Input.PointerInput> PointersForGame()
    {
        bool anyDown = _frame.Pointers.Exists(p => p.Down);
        if (_controls is { Visible: true } && anyDown && _hand is null)
        {
            _controls.Visible = false;
            _withholdPointers = true;
        }
        if (!_withholdPointers) return _frame.Pointers;
        if (!anyDown) _withholdPointers = false;
        return [];
    }

    /// <summary>
    /// Draws one small quad into the back buffer (cleared by the first frame, never shown) while the
    /// engine is still starting, so the first frame does not pay for compiling the drawing path.
    /// </summary>
    private void WarmUpDrawing()
    {
        using var timed = StartupPhases.Measure("drawing warm-up");
        var texture = new Quillfable.Engine.Rendering.Texture2D(2, 2, "warm-up");
        _renderer!.Begin(2, 2);
        _renderer.Draw(new DrawItem(texture, new Quillfable.Engine.RectInt(0, 0, 2, 2), System.Numerics.Matrix3x2.Identity, Quillfable.Engine.Color.White));
        _renderer.Flush();
    }

    /// <summary>What the host draws over the game, as far as a redraw depends on it.</summary>
    private object OverlayState()
    {
        var marks = new HashCode();
        foreach (var mark in _input.PinchMarks()) marks.Add(mark);
        // A shaking phone icon rocks every frame, so a shake keeps the redraws coming.
        long shakeFrame = _motion.Shaking ? _session?.FrameCount ?? 0 : -1;
        return (_motion.Pose, shakeFrame, _controls?.Visible, _area, marks.ToHashCode());
    }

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
            case Keys.Escape when _controls is { Visible: true }: _controls.Visible = false; break;
            case Keys.Escape: _session.Runtime.Ui.PressBack(); break;
            case Keys.F1: _controls?.Toggle(); break;
            case Keys.F3: FPSIndicator_NewUI.ToggleShown(); break;
            case Keys.S: TakeScreenShot.PressScreenShotKey(); break;
            case Keys.F11: ToggleFullScreen(); break;
        }
    }

    private void OnKeyUp(object? sender, InputKeyEventArgs e) => _keysHeld.Remove(e.Key);

    protected override void Draw(GameTime gameTime)
    {
        var session = Session;
        _drawTimer.Restart();
        _drawnOnce = true;
        _unchanged.Shown(session.DrawList, OverlayState());
        var list = session.DrawList;
        var clear = list.ClearColor;
        var (backWidth, backHeight) = BackBufferSize();
        // The bars beside or above the play area are the scene's background colour.
        GraphicsDevice.Viewport = new Viewport(0, 0, backWidth, backHeight);
        GraphicsDevice.Clear(new Microsoft.Xna.Framework.Color(clear.R, clear.G, clear.B, 1f));
        GraphicsDevice.Viewport = new Viewport(_area.X, _area.Y, _area.Width, _area.Height);

        int width = Math.Max(1, list.ScreenWidth), height = Math.Max(1, list.ScreenHeight);
        _overlay.Clear();
        float uiScale = Math.Clamp(Math.Min(width / 450f, height / 800f), 0.75f, 2.5f);
        _poseIcon!.Append(_overlay, _motion.Pose, _motion.Shaking, width, height, uiScale);
        _marks.Clear();
        foreach (var mark in _input.PinchMarks()) _marks.Add(_area.ToOverlay(mark));
        _fingerMarks!.Append(_overlay, _marks, uiScale);
        _controls!.Append(_overlay, width, height, uiScale);
        _copied.Append(_overlay, session.Runtime, width, height, uiScale);

        _renderer!.Begin(width, height);
        _renderer.Draw(list.Items);
        _renderer.Draw(_overlay);
        _renderer.Flush();
        if (_drawTimer.Elapsed.TotalMilliseconds < CheapDrawMs) _preloader.Preload(_textures!, 1);
        _textures!.EndFrame();
        GraphicsDevice.Viewport = new Viewport(0, 0, backWidth, backHeight);
        session.Stats.RecordDraw(_drawTimer.Elapsed.TotalMilliseconds);

        base.Draw(gameTime);
        session.Stats.EndRedraw(_textures.Bytes);
        _rehearsals?.Follow(session.Runtime);

        if (session.FrameCount >= 1 && !session.Stats.FirstFrameMarked)
        {
            session.Stats.MarkFirstFrame();
            BeginBackgroundWork(session.Runtime);
        }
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
        _session.Runtime.Store.SaveAndWait();
        _session.Bot?.ReportWrittenLevels();
    }

    protected override void UnloadContent()
    {
        StopBackgroundWork();
        _watch?.Dispose();
        _sound?.Dispose();
        _renderer?.Dispose();
        _textures?.Dispose();
        base.UnloadContent();
    }
}
