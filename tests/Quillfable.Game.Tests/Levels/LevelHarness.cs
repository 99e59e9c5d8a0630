using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;
using Quillfable.Game.Acts;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;
using Quillfable.Testing;

namespace Quillfable.Game.Tests.Levels;

/// <summary>
/// One level played headless the way the game reaches it: a fresh engine in a language with its own
/// save folder, "StartScene" loaded so its bootstrap leaves the global objects behind, the saved index
/// pointed at the level in that language's catalogue, then "GameScene" loaded and stepped until the
/// level's script has started. Moves go through the same hand and touch service as the autoplay bot's.
/// </summary>
public sealed class LevelHarness : IDisposable
{
    public const string English = "English";
    public const string Chinese = GameConstans.language_cn;

    private readonly DirectoryInfo _data;

    public LevelHarness(int level, string language)
    {
        Level = level;
        Language = language;
        _data = Directory.CreateTempSubdirectory("quillfable-level-");
        Runtime = Runtime.Start(new RuntimeOptions { Language = language, DataDirectory = _data.FullName });
        SoundBank.RegisterAll(Runtime.Audio);
        Runtime.Scenes.LoadSceneNow(GameConstans.SCENE_START);
        Runtime.Step();

        bool chinese = language == Chinese;
        var catalogue = chinese ? GameConstans.game_level_list_cn : GameConstans.game_level_list_en;
        Index = IndexIn(catalogue, level)
            ?? throw new ArgumentException($"Level {level} is not in the {language} catalogue", nameof(level));
        MyPlayerPrefs.SetInt(chinese ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN, Index);

        // As the start button does: the game scene reads the saved index when it starts.
        Runtime.Scenes.LoadSceneNow(GameConstans.SCENE_GAME);
        Runner = new WalkthroughRunner(Runtime);
        // Frame 1 starts GameLogic, which creates the level; frame 2 starts the level's script and acts.
        Runner.Step(2);
        Logic = GameObject.Find("Canvas")?.GetComponent<GameLogic>()
            ?? throw new InvalidOperationException("\"Canvas\" carries no GameLogic");
        CoinsAtStart = CoinStore.getCoinCount();
    }

    public int Level { get; }

    public string Language { get; }

    /// <summary>The level's place in the active catalogue (level 7 is index 5 in English, 6 in Chinese).</summary>
    public int Index { get; }

    public Runtime Runtime { get; }

    public WalkthroughRunner Runner { get; }

    public PlayerMoves Moves => Runner.Moves;

    public GameLogic Logic { get; }

    public int CoinsAtStart { get; }

    public GameState State => TheGame.Instance.CurrentState;

    public int Hearts => Logic.CurrentHeartCount;

    public int HeartsLost => GameLogic.MaxHearts - Logic.CurrentHeartCount;

    public int CoinsGained => CoinStore.getCoinCount() - CoinsAtStart;

    public BaseLevel Script => Logic.currentLevelScript ?? throw new InvalidOperationException("No level script is running");

    /// <summary>The catalogues in which a level stands: the English one (when it holds it) and the Chinese one.</summary>
    public static IEnumerable<string> LanguagesOf(int level) =>
        IndexIn(GameConstans.game_level_list_en, level) is null ? [Chinese] : [English, Chinese];

    /// <summary>Rows of (level, language) for a theory over levels in every catalogue that holds them.</summary>
    public static TheoryData<int, string> Catalogues(params int[] levels)
    {
        var rows = new TheoryData<int, string>();
        foreach (int level in levels)
            foreach (var language in LanguagesOf(level)) rows.Add(level, language);
        return rows;
    }

    /// <summary>Rows of (language, case) for a theory over the named cases of one level in every catalogue that holds it.</summary>
    public static TheoryData<string, string> Cases(int level, params string[] cases)
    {
        var rows = new TheoryData<string, string>();
        foreach (var language in LanguagesOf(level))
            foreach (var name in cases) rows.Add(language, name);
        return rows;
    }

    public static TheoryData<string> LanguageRows(int level) => new(LanguagesOf(level));

    /// <summary>Runs a move to its end, one frame per element, then lets the game settle for a frame.</summary>
    public void Do(IEnumerable<object?> move)
    {
        Assert.True(Runner.Run(move), "The move did not end within the frame cap");
        Runner.Step();
    }

    public void Play(Walkthrough walkthrough) => Do(walkthrough.Solve(Moves));

    /// <summary>The registered walkthrough of this level.</summary>
    public Walkthrough Walkthrough =>
        Walkthroughs.For(Level) ?? throw new InvalidOperationException($"Level {Level} has no walkthrough");

    public void Repeat(int times, Func<IEnumerable<object?>> move)
    {
        for (int i = 0; i < times; i++) Do(move());
    }

    /// <summary>The active object of the level with this name.</summary>
    public GameObject Find(string name) => PlayerMoves.Require(name);

    public bool Exists(string name) => GameObject.Find(name) is not null;

    // ---- single frames, for moves the player makes frame by frame ----

    public void Press(Vector3 world, int id = 0)
    {
        Runner.Hand.Down(SceneLocator.WorldToScreen(world), id);
        Runner.Step();
    }

    public void MoveTo(Vector3 world, int id = 0)
    {
        Runner.Hand.Move(SceneLocator.WorldToScreen(world), id);
        Runner.Step();
    }

    public void Lift(int id = 0)
    {
        Runner.Hand.Up(id);
        Runner.Step();
    }

    /// <summary>Presses at the first point, moves through the others one frame each and keeps the finger down.</summary>
    public void PressAlong(IReadOnlyList<Vector3> world)
    {
        Press(world[0]);
        foreach (var point in world.Skip(1)) MoveTo(point);
    }

    /// <summary>
    /// Presses the object and rests past the tap time, moves the finger 0.2 world units in one frame
    /// (past the drag threshold, so the drag starts and the object follows), puts the object back where
    /// it stood and lifts: a drop exactly where the object stands, at the place it was picked up from.
    /// </summary>
    public void DropInPlace(string name)
    {
        var obj = Find(name);
        var stood = obj.Transform.Position;
        var at = SceneLocator.WorldCentre(obj);
        Press(at);
        Runner.StepSeconds(0.3f);
        MoveTo(at + new Vector3(0.2f, 0f, 0f));
        obj.Transform.Position = stood;
        Lift();
        Runner.Step();
    }

    /// <summary>Lets a drop that cost a heart finish its slide back to where the drag picked the object up.</summary>
    public void AwaitSlideBack() => Runner.StepSeconds(Drag.SlideBackSeconds + 2f / 60f);

    /// <summary>Writes the frame as artifacts/levels/LevelContents_N_{moment}.png (Chinese runs of English-list levels get "_zh").</summary>
    /// <summary>A review picture of the level at <paramref name="moment"/>, written only when asked for.</summary>
    public void Snapshot(string moment)
    {
        bool secondary = Language == Chinese && LanguagesOf(Level).Contains(English);
        ReviewSnapshots.WriteIfAsked(Runtime, Path.Combine("levels", $"LevelContents_{Level}_{moment}{(secondary ? "_zh" : "")}.png"));
    }

    public void Dispose() => _data.Delete(recursive: true);

    private static int? IndexIn(IReadOnlyList<string> catalogue, int level)
    {
        int index = -1;
        for (int i = 0; i < catalogue.Count; i++)
            if (catalogue[i] == "LevelContents_" + level) index = i;
        return index < 0 ? null : index;
    }
}
