using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Autoplay;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// One level played unseen, ahead of the player: a run of its own (the player's language, screen and
/// progress, copied when the rehearsal is made, in a store kept in memory; silent; its log lines kept
/// out of the log file) in which the built-in player presses Play, solves the level, answers what its
/// win shows and moves on to the next. The game scene's, the level's and the dialogs' code is then
/// compiled and their art and text are in the process's caches before the player's run needs them;
/// otherwise all of it is first used, and compiled, in that level's first frames. It changes nothing
/// of the player's run (see <see cref="RuntimeOptions.Rehearsal"/>).
/// </summary>
public sealed class LevelRehearsal
{
    // A level's walkthrough with its dialogs takes well under a minute of game time.
    private const int MaxFrames = 60 * 60;

    private readonly RuntimeOptions _options;
    private readonly KeyValuePair<string, string>[] _progress;
    private readonly float _rasterScale;
    private readonly int? _number;

    /// <summary>Copies what the rehearsal needs of <paramref name="player"/>; make it on the player's thread.</summary>
    /// <param name="number">The level to play, numbered as the player sees it; null: the player's next level.</param>
    public LevelRehearsal(Runtime player, int? number = null)
    {
        _options = new RuntimeOptions
        {
            ContentRoot = player.Options.ContentRoot,
            Language = player.Localization.CurrentLanguage,
            ScreenWidth = player.Screen.Width,
            ScreenHeight = player.Screen.Height,
            Dpi = player.Screen.Dpi,
            Platform = player.Options.Platform,
            RandomSeed = 1,
            Rehearsal = true,
        };
        _progress = player.Store.Entries.ToArray();
        _rasterScale = player.RasterScale;
        _number = number;
    }

    /// <summary>Plays the level on this thread (between two of its frames <paramref name="stop"/> ends it); what the built-in player made of it, null when it failed.</summary>
    public AutoplayReport? Play(CancellationToken stop)
    {
        // A rehearsal that fails costs the player nothing but the time it would have saved; the log
        // file says so (outside the quiet flow), as it may point at a fault the player will meet.
        try
        {
            AutoplayReport report;
            using (Log.Quiet()) report = PlayLevel(stop);
            if (report.StoppedBecause is { } why) Log.Write($"Rehearsal of level {Named} stopped: {why}");
            return report;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Write($"Rehearsal of level {Named} stopped: {e.GetType().Name}: {e.Message}");
            return null;
        }
    }

    private string Named => _number?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "next";

    private AutoplayReport PlayLevel(CancellationToken stop)
    {
        var runtime = Runtime.Start(_options);
        SoundBank.RegisterAll(runtime.Audio);
        runtime.RasterScale = _rasterScale;
        foreach (var (key, value) in _progress) runtime.Store.SetString(key, value);
        runtime.Scenes.LoadSceneNow(EngineSession.StartSceneName);
        var bot = new AutoplayBot(runtime, new AutoplayOptions { FirstLevel = _number, LevelsToPlay = 1 }, _ => { });
        var session = EngineSession.Over(runtime, EngineSession.StartSceneName, bot);
        // Each frame's draw list is built too: that is what rasterises the screens' text.
        for (int frame = 0; frame < MaxFrames && !bot.IsFinished && !stop.IsCancellationRequested; frame++)
            session.StepAutoplayFrame(buildDrawList: true);
        return bot.Report;
    }
}
