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
/// </summary>
public sealed class Runtime
{
    private static Runtime? _current;

    static Runtime() => ProcessState.Register(() => _current = null);

    private Runtime(RuntimeOptions options)
    {
        Options = options;
        _current = this;
        Screen = new ScreenInfo(options.ScreenWidth, options.ScreenHeight, options.Dpi);
        Platform = new PlatformInfo(options.Platform);
        Random = new RandomSource(options.RandomSeed);
        Store = new KeyValueStore(options.DataDirectory);
        Localization = new Localization(options.Language);
        Content = new ContentLibrary(options.ContentRoot);
        Localization.LoadPhraseTable(Content);
    }

    /// <summary>The running engine; a default one (content of the repository, English) if none was started.</summary>
    public static Runtime Current => _current ?? Start(new RuntimeOptions());

    public static bool IsStarted => _current is not null;

    /// <summary>Forgets all process-wide state and starts a fresh engine.</summary>
    public static Runtime Start(RuntimeOptions options)
    {
        ProcessState.ResetAll();
        return new Runtime(options);
    }

    public RuntimeOptions Options { get; }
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

    /// <summary>Raised after every completed frame (hosts draw, bots take their next step).</summary>
    public event Action? FrameCompleted;

    public void Step()
    {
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
        FrameCompleted?.Invoke();
    }

    /// <summary>Steps whole frames for at least <paramref name="seconds"/> of game time.</summary>
    public void StepSeconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Clock.FixedFrameSeconds - 1e-4f);
        for (int i = 0; i < frames; i++) Step();
    }
}
