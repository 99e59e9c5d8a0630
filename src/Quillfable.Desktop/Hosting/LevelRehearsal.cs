using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Autoplay;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Plays the level the player will play next once, unseen, while the start screen shows: a run of its
/// own on a worker thread (the player's language, screen and progress in a store kept in memory,
/// silent, its log lines kept out of the log file) in which the built-in player presses Play, solves
/// the level, answers what its win shows and moves on to the next. The game scene's, the level's and
/// the dialogs' code is compiled and their art and text are in the process's caches before the
/// player's first level needs them; otherwise all of it is first used, and compiled, in that level's
/// first frames. It changes nothing of the player's run (see <see cref="RuntimeOptions.Rehearsal"/>).
/// </summary>
public static class LevelRehearsal
{
    // A level's walkthrough with its dialogs takes well under a minute of game time.
    private const int MaxFrames = 60 * 60;

    /// <summary>
    /// Starts the rehearsal of <paramref name="player"/>'s next level; call on the player's thread (its
    /// progress is copied here). The task gives what the built-in player made of it (null when it failed).
    /// </summary>
    public static Task<AutoplayReport?> Begin(Runtime player, CancellationToken stop)
    {
        var options = new RuntimeOptions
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
        var progress = player.Store.Entries.ToArray();
        float rasterScale = player.RasterScale;
        return Task.Run(() =>
        {
            using var quiet = Log.Quiet();
            try { return Play(options, progress, rasterScale, stop); }
            // A rehearsal that fails costs the player nothing but the time it would have saved.
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Exception("Rehearsal stopped", e);
                return null;
            }
        }, stop);
    }

    private static AutoplayReport Play(RuntimeOptions options, KeyValuePair<string, string>[] progress, float rasterScale, CancellationToken stop)
    {
        var runtime = Runtime.Start(options);
        SoundBank.RegisterAll(runtime.Audio);
        runtime.RasterScale = rasterScale;
        foreach (var (key, value) in progress) runtime.Store.SetString(key, value);
        runtime.Scenes.LoadSceneNow(EngineSession.StartSceneName);
        var bot = new AutoplayBot(runtime, new AutoplayOptions { LevelsToPlay = 1 }, _ => { });
        var drawList = new DrawList();
        for (int frame = 0; frame < MaxFrames && !bot.IsFinished && !stop.IsCancellationRequested; frame++)
        {
            bot.BeforeFrame();
            runtime.Step();
            DrawListBuilder.Build(runtime, drawList);
        }
        return bot.Report;
    }
}
