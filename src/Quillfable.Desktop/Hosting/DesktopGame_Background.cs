using Quillfable.Desktop.Audio;
using Quillfable.Desktop.Rendering;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Hosting;

/// <summary>The window's work on other threads: what starts with it, what follows the first frame, and its end.</summary>
public sealed partial class DesktopGame
{
    // Made on the thread pool while the window is made (see StartSound, ShowsControlsByItself).
    private readonly Task<SoundPlayer> _soundStarting;
    private readonly Task<Task> _controlsTextAhead;
    private readonly GpuPreloader _preloader = new();
    private readonly CancellationTokenSource _stopRehearsals = new();
    private RehearsalSchedule? _rehearsals;
    private IDisposable? _heapTrim;

    /// <summary>
    /// Opens the sound device while the engine starts, then makes the engine's clips into sound effects.
    /// The window waits for it together with the engine, before it touches the engine itself, so nothing
    /// else uses the engine meanwhile.
    /// </summary>
    private static async Task<SoundPlayer> StartSound(Task<EngineSession> starting)
    {
        var opening = Task.Run(SoundPlayer.OpenDevice);
        var audio = (await starting.ConfigureAwait(false)).Runtime.Audio;
        await opening.ConfigureAwait(false);
        var player = new SoundPlayer(audio);
        player.Prepare(audio.Clips);
        return player;
    }

    /// <summary>
    /// On a first start the controls card opens with the start screen: its text is rasterised as soon
    /// as the engine has read the player's language and preferences, while the window is still made.
    /// </summary>
    /// <returns>Once the preferences are read (the window waits for that before it writes them): the rasterising.</returns>
    private async Task<Task> RasteriseControlsAhead(Task<EngineSession> starting)
    {
        var runtime = (await starting.ConfigureAwait(false)).Runtime;
        return ShowsControlsByItself(runtime.Store) ? ControlsCard.RasteriseAhead(runtime.Localization) : Task.CompletedTask;
    }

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
