using System.Diagnostics;
using System.Numerics;
using Quillfable.Desktop.CommandLine;
using Quillfable.Engine;
using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Input;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Autoplay;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// The engine as both hosts run it: started from the command line, sounds registered, the first scene
/// loaded, and one fixed frame per <see cref="StepFrame"/> (input in, step, draw list out).
/// </summary>
public sealed class EngineSession
{
    public const string StartSceneName = "StartScene";

    private EngineSession(Runtime runtime, string sceneName)
    {
        Runtime = runtime;
        SceneName = sceneName;
    }

    public Runtime Runtime { get; }
    public string SceneName { get; }
    public DrawList DrawList { get; } = new();
    public FrameStats Stats { get; } = new();
    public int FrameCount => Stats.Frames;

    /// <summary>The built-in player when the run was started with --autoplay.</summary>
    public AutoplayBot? Bot { get; private set; }

    /// <param name="hand">What the built-in player's moves act through; by default the engine directly.</param>
    public static EngineSession Start(HostOptions options, int screenWidth, int screenHeight, float dpi, IPlayerHand? hand = null)
    {
        using var timed = StartupPhases.Measure("engine start");
        var services = StartupPhases.Measure("runtime services and phrase table");
        var runtime = Runtime.Start(new RuntimeOptions
        {
            DataDirectory = options.DataDirectory,
            Language = options.Language,
            ScreenWidth = screenWidth,
            ScreenHeight = screenHeight,
            Dpi = dpi,
            RandomSeed = options.Seed,
            LoadAhead = !options.Headless,
            BackgroundSaves = true,
        });
        SoundBank.RegisterAll(runtime.Audio);
        services.Dispose();
        // Scene templates name the game's components; make sure its assembly is loaded first.
        _ = Quillfable.Game.GameModule.Assembly;
        // Art is rasterised for the screen it starts on (1 at the 750×1334 design size).
        runtime.RasterScale = RasterScaleFor(screenHeight);

        var scene = options.Scene ?? StartSceneName;
        using (StartupPhases.Measure("first scene copy")) runtime.Scenes.LoadSceneNow(scene);
        return Over(runtime, scene, options.Autoplay ? new AutoplayBot(runtime, AutoplayOptionsFor(options), line => Console.Out.WriteLine(line), hand) : null);
    }

    /// <summary>A session over <paramref name="runtime"/>, which shows <paramref name="sceneName"/>, played by <paramref name="bot"/> when one is given.</summary>
    public static EngineSession Over(Runtime runtime, string sceneName, AutoplayBot? bot = null) => new(runtime, sceneName) { Bot = bot };

    /// <summary>The art's pixel density for a screen <paramref name="screenHeight"/> pixels high (1 at the 750×1334 design size).</summary>
    public static float RasterScaleFor(int screenHeight) => Math.Clamp(screenHeight / 1334f, 0.5f, 3f);

    // In the window the built-in player looks at the start screen as long as a person would before it presses Play.
    private const float WindowLookBeforeFirstMoveSeconds = 1f;

    public static AutoplayOptions AutoplayOptionsFor(HostOptions options) => new()
    {
        FirstLevel = options.Levels?.First,
        LastLevel = options.Levels?.Last,
        LookBeforeFirstMoveSeconds = options.Headless ? 0f : WindowLookBeforeFirstMoveSeconds,
    };

    /// <summary>
    /// Starts the session on a worker thread while the window and its graphics device are made, and
    /// runs the start screen's first frame there (for the built-in player, which needs the window, or
    /// another first scene only its draw list), so the window's first frame only draws. Nothing else
    /// touches the engine until the task has ended; from then on it lives on the window's thread.
    /// </summary>
    public static Task<EngineSession> StartAside(HostOptions options, int screenWidth, int screenHeight, float dpi, IPlayerHand? hand = null) =>
        Task.Run(() =>
        {
            var session = Start(options, screenWidth, screenHeight, dpi, hand);
            if (session.Bot is null && options.Scene is null)
            {
                // No gesture on the start screen reads the display's density, which the window learns later.
                using (StartupPhases.Measure("first engine frame")) session.StepFrame([], DeviceMotion.Upright);
            }
            else
            {
                using (StartupPhases.Measure("first draw list")) DrawListBuilder.Build(session.Runtime, session.DrawList);
            }
            // Start-up's garbage is collected here, while the window's thread is still making the window
            // (in native code, which a collection does not stop), rather than in the first redraw.
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            return session;
        });

    /// <summary>The --stats report, headed by what the session ran.</summary>
    public void WriteStats(TextWriter output, bool? soundOn)
    {
        var screen = Runtime.Screen;
        string sound = soundOn switch { true => "on", false => "silent", null => "none (headless)" };
        output.WriteLine(FormattableString.Invariant(
            $"stats: scene {SceneName}, language {Runtime.Localization.CurrentLanguage}, screen {screen.Width}x{screen.Height} at {screen.Dpi:F0} dpi, sound {sound}"));
        Stats.Write(output);
        var pauses = Runtime.Garbage.BetweenFrames;
        output.WriteLine(FormattableString.Invariant(
            $"stats: {pauses.Count} collections between frames, pause mean {pauses.MeanMs:F2} ms, max {pauses.MaxMs:F2} ms"));
    }

    public void StepFrame(IReadOnlyList<PointerInput> pointers, Vector3 acceleration)
    {
        long start = Stopwatch.GetTimestamp();
        Runtime.Touch.Feed(pointers);
        Runtime.Motion.Acceleration = acceleration;
        Runtime.Step();
        DrawListBuilder.Build(Runtime, DrawList);
        Stats.RecordUpdate(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>
    /// One frame with the bot's fingers and pose instead of the devices'. Headless runs skip the draw
    /// list: nothing shows it, and the screenshot at the end builds its own.
    /// </summary>
    public void StepAutoplayFrame(bool buildDrawList)
    {
        var bot = Bot ?? throw new InvalidOperationException("This session has no bot.");
        long start = Stopwatch.GetTimestamp();
        bot.BeforeFrame();
        Runtime.Step();
        if (buildDrawList) DrawListBuilder.Build(Runtime, DrawList);
        Stats.RecordUpdate(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The process exit code: the bot's verdict, else 0.</summary>
    public int ExitCode => Bot?.ExitCode ?? 0;
}
