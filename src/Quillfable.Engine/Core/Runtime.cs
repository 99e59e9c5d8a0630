using Quillfable.Engine.Input;
using Quillfable.Engine.Physics;
using Quillfable.Engine.Services;
using Quillfable.Engine.Templates;
using Quillfable.Engine.Tweening;
using Quillfable.Engine.UI;

namespace Quillfable.Engine;

/// <summary>
/// The engine instance: owns every service and runs one fixed 60 Hz frame per <see cref="Step"/> in
/// this order: start pending behaviours → input and touch notifications → physics → every-frame
/// updates → sequences and delayed calls → tweens → after-all-updates → end of frame (end-of-frame
/// sequences, destroys, scene switch, store flush).
/// <para>
/// A runtime owns all state of its run. <see cref="Current"/> is the runtime of the calling logical
/// flow: the thread that started it and the tasks that thread starts afterwards. It is never made on
/// demand; a host that starts the engine on one thread and steps it on another hands it over with
/// <see cref="MakeCurrent"/>.
/// </para>
/// </summary>
public sealed class Runtime
{
    private static readonly AsyncLocal<Runtime?> CurrentOfFlow = new();

    private Runtime(RuntimeOptions options)
    {
        Options = options;
        CurrentOfFlow.Value = this;
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight, options.Dpi);
        Platform = new PlatformInfo(options.Platform);
        Random = new RandomSource(options.RandomSeed);
        Store = new KeyValueStore(options.DataDirectory, options.BackgroundSaves);
        Garbage = new GarbageCollection(options.Rehearsal);
        Localization = new Localization(options.Language);
        Content = new ContentLibrary(options.ContentRoot) { LoadsAhead = options.LoadAhead };
        Localization.LoadPhraseTable(Content);
    }

    /// <summary>The runtime of this flow; throws when none was started or handed over to it.</summary>
    public static Runtime Current => CurrentOfFlow.Value ?? throw new InvalidOperationException(
        "No engine runtime on this thread: start one with Runtime.Start, or hand one over with MakeCurrent.");

    /// <summary>The runtime of this flow, or null.</summary>
    public static Runtime? CurrentOrNull => CurrentOfFlow.Value;

    public static bool IsStarted => CurrentOfFlow.Value is not null;

    /// <summary>Starts a fresh engine with state of its own and makes it this flow's current one.</summary>
    public static Runtime Start(RuntimeOptions options) => new(options);

    /// <summary>Makes this runtime the current one of the calling flow (a host's hand-over between threads).</summary>
    public void MakeCurrent() => CurrentOfFlow.Value = this;

    public RuntimeOptions Options { get; }

    /// <summary>The recent log lines of this run.</summary>
    public RuntimeLog Log { get; } = new();

    /// <summary>Per-run objects of the layers above the engine (singletons, counters, caches of one run).</summary>
    public RuntimeServices Services { get; } = new();

    /// <summary>Pixel density factor of art and text rasterised for this run (1 at the 750×1334 design size).</summary>
    public float RasterScale
    {
        get => _rasterScale;
        set => _rasterScale = value > 0 && float.IsFinite(value) ? value : 1f;
    }

    private float _rasterScale = 1f;

    /// <summary>The enabled cameras of this run, in the order they were enabled.</summary>
    internal List<Rendering.Camera> LiveCameras { get; } = new();

    public Clock Clock { get; } = new();
    public Lifecycle Lifecycle { get; } = new();
    public Scheduler Scheduler { get; } = new();
    public SceneManager Scenes { get; } = new();
    public PhysicsWorld2D Physics { get; } = new();
    public TweenManager Tweens { get; } = new();
    public TouchService Touch { get; } = new();
    public DeviceMotion Motion { get; } = new();
    public ControlsHelp ControlsHelp { get; } = new();
    public UiSystem Ui { get; } = new();
    public ScreenInfo Screen { get; }
    public PlatformInfo Platform { get; }
    public RandomSource Random { get; }
    public KeyValueStore Store { get; }
    public Localization Localization { get; }
    public ContentLibrary Content { get; }
    public AudioService Audio { get; } = new();
    public GarbageCollection Garbage { get; }

    /// <summary>Raised after every completed frame (hosts draw, bots take their next step).</summary>
    public event Action? FrameCompleted;

    public void Step()
    {
        long frameStart = System.Diagnostics.Stopwatch.GetTimestamp();
        Clock.Advance();
        Lifecycle.RunStarts();
        Touch.ProcessFrame();
        Physics.Step(Clock.DeltaTime);
        Lifecycle.RunUpdates();
        Scheduler.Tick();
        Tweens.Tick(Clock.DeltaTime);
        Lifecycle.RunLateUpdates();
        Scheduler.RunEndOfFrame();
        Lifecycle.ProcessDestroys();
        Scenes.ProcessPendingLoad();
        Lifecycle.ProcessDestroys();
        Store.FlushIfDirty();
        Content.LoadAheadStep(frameStart);
        FrameCompleted?.Invoke();
    }

    /// <summary>Steps whole frames for at least <paramref name="seconds"/> of game time.</summary>
    public void StepSeconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Clock.FixedFrameSeconds - 1e-4f);
        for (int i = 0; i < frames; i++) Step();
    }
}
