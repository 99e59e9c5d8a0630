using System.Diagnostics;
using Quillfable.Engine;
using Quillfable.Engine.Diagnostics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Bench;

/// <summary>
/// The bot's playthrough of a catalogue in this process, each frame timed as engine step plus draw
/// list build (what the window pays per frame before the GPU), filed by level. A level switch (the
/// frame that loads the next level plus the level's first frame) has its own bar and is kept apart.
/// </summary>
public sealed class FramePlaythrough
{
    public Dictionary<string, List<double>> FramesByLevel { get; } = new();

    public List<double> Switches { get; } = new();

    /// <summary>The slowest frame (a switch included): its cost, where the game was and the work the engine noted.</summary>
    public (double Ms, string Place, string Notes) Worst { get; private set; }

    public IEnumerable<double> AllFrames => FramesByLevel.Values.SelectMany(v => v);

    public static FramePlaythrough Run(string language, bool warmUpFirst)
    {
        var data = Directory.CreateTempSubdirectory("quillfable-bench-");
        try
        {
            var runtime = Runtime.Start(new RuntimeOptions { Language = language, DataDirectory = data.FullName, RandomSeed = 1, LoadAhead = true });
            SoundBank.RegisterAll(runtime.Audio);
            _ = Quillfable.Game.GameModule.Assembly;
            runtime.Scenes.LoadSceneNow(GameConstans.SCENE_START);
            // The first playthrough rasterises the art and compiles the code; the measured one comes after.
            if (warmUpFirst) Play(runtime, null);
            runtime.Scenes.LoadSceneNow(GameConstans.SCENE_START);
            var result = new FramePlaythrough();
            Play(runtime, result);
            return result;
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static void Play(Runtime runtime, FramePlaythrough? into)
    {
        var bot = new AutoplayBot(runtime, new AutoplayOptions { FirstLevel = 1 }, _ => { });
        var list = new DrawList();
        GameLogic? logic = null;
        // As in the window, the collections the game asks for start between frames.
        runtime.Garbage.DeferToHost();
        FrameNotes.Watch();
        int? index = null;
        double? switching = null;
        while (!bot.IsFinished)
        {
            runtime.Garbage.RunPending();
            bot.BeforeFrame();
            long start = Stopwatch.GetTimestamp();
            runtime.Step();
            DrawListBuilder.Build(runtime, list);
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            string notes = FrameNotes.Take();
            if (into is null) continue;

            if (!EngineObject.IsAlive(logic)) logic = GameObject.Find("Canvas")?.GetComponent<GameLogic>();
            // The frame that switches to the game scene finds the level loop before it has picked its level.
            var name = logic is null ? runtime.Scenes.ActiveScene.Name
                : logic.CurrentLevelName.Length > 0 ? logic.CurrentLevelName : runtime.Scenes.ActiveScene.Name + " (its first frame)";
            if (ms > into.Worst.Ms) into.Worst = (ms, name, notes);
            if (switching is { } before)
            {
                into.Switches.Add(before + ms);
                switching = null;
            }
            else if (logic is not null && index is { } was && logic.CurrentLevelIndex != was) switching = ms;
            else
            {
                if (!into.FramesByLevel.TryGetValue(name, out var frames)) into.FramesByLevel[name] = frames = new();
                frames.Add(ms);
            }
            index = logic?.CurrentLevelIndex;
        }
    }
}
