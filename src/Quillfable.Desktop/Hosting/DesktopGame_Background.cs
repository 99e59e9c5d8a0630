using Quillfable.Desktop.Audio;
using Quillfable.Desktop.Rendering;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Hosting;

/// <summary>The window's work on other threads: what starts with it, what follows the first frame, and its end.</summary>
public sealed partial class DesktopGame
{
    // The sound device opens on the thread pool while the window is made; the player waits for it.
    private readonly Task _deviceOpening = Task.Run(SoundPlayer.OpenDevice);
    private readonly GpuPreloader _preloader = new();
    private readonly CancellationTokenSource _stopRehearsals = new();
    private RehearsalSchedule? _rehearsals;
    private IDisposable? _heapTrim;

    /// <summary>Once the first frame is on screen: what the start screen does not need but what follows it does.</summary>
    private void BeginBackgroundWork(Runtime runtime)
    {
        // The faces of other scripts are opened while the start screen shows.
        _ = FontWarmUp.Begin(runtime.Localization.CurrentLanguage);
        // And the physics code the first level needs (compiling it during start-up slowed the engine's start).
        _ = Task.Run(() => CodeWarmUp.Compile(LibraryWarmUp.PhysicsTypes()));
        // And the next level is played once unseen, so that its first frames find their code compiled.
        _rehearsals = new RehearsalSchedule(_stopRehearsals.Token);
        _rehearsals.Begin(runtime);
        _heapTrim = MallocArenas.TrimEvery(TimeSpan.FromSeconds(5));
    }

    /// <summary>Stops the rehearsals, each between two of its frames (one may be in the middle of drawing art), and the heap's trimming.</summary>
    private void StopBackgroundWork()
    {
        _stopRehearsals.Cancel();
        try { _rehearsals?.Last.Wait(TimeSpan.FromSeconds(2)); }
        catch (AggregateException) { }
        _heapTrim?.Dispose();
    }
}
