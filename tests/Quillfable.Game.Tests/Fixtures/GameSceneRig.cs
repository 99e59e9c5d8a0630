using System.Numerics;
using Quillfable.Engine;
using Quillfable.Engine.Headless;
using Quillfable.Engine.Services;
using Quillfable.Game.Game;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Fixtures;

/// <summary>
/// "GameScene" running headless on a <see cref="TestContentRoot"/>, with the process-wide sound
/// player and platform facade the bootstrap would create. Saved values are written before the scene
/// loads, as a previous run would have left them.
/// </summary>
public sealed class GameSceneRig : IDisposable
{
    private static readonly string[] SoundNames = ["click", "correct", "error", "coins"];

    private readonly TestContentRoot _content;

    public GameSceneRig(string language = "English", int width = 750, int height = 1334,
        IReadOnlyDictionary<string, int>? saved = null, IEnumerable<int>? missingLevels = null)
    {
        _content = new TestContentRoot(missingLevels);
        Runner = new HeadlessRunner(new RuntimeOptions
        {
            ContentRoot = _content.Root,
            Language = language,
            ScreenWidth = width,
            ScreenHeight = height,
        });
        foreach (var name in SoundNames)
            if (Runtime.Audio.Find(name) is null) Runtime.Audio.Register(new AudioClip(name, new float[8]));
        foreach (var (key, value) in saved ?? new Dictionary<string, int>()) MyPlayerPrefs.SetInt(key, value);

        var globals = new GameObject("Globals");
        GameObject.DontDestroyOnLoad(globals);
        var player = globals.AddComponent<AudioManager>();
        player.soundSource = globals.AddComponent<AudioSource>();
        player.clickSound = Runtime.Audio.Find("click");
        globals.AddComponent<CrossPlatform>();

        // Strict first, so a broken scene fails the test with the loader's message rather than an empty scene.
        Runtime.Content.Load("Scenes/" + GameConstans.SCENE_GAME);
        Runner.LoadScene(GameConstans.SCENE_GAME);
        Runner.Step();
        Logic = Runner.Find("Canvas").GetComponent<GameLogic>() ?? throw new InvalidOperationException("\"Canvas\" carries no GameLogic");
    }

    public HeadlessRunner Runner { get; }

    public Runtime Runtime => Runner.Runtime;

    public GameLogic Logic { get; }

    public GameState State => TheGame.Instance.CurrentState;

    /// <summary>An object of the scene by its path from a root ("Canvas/TopBar/PauseBt"), active or not.</summary>
    public GameObject At(string path)
    {
        var names = path.Split('/');
        var node = Runtime.Scenes.ActiveScene.RootObjects.FirstOrDefault(r => r.Name == names[0])
            ?? throw new InvalidOperationException($"No root named '{names[0]}'");
        foreach (var name in names.Skip(1))
            node = node.Transform.Children.Select(c => c.GameObject).FirstOrDefault(c => c.Name == name)
                ?? throw new InvalidOperationException($"No object at '{path}' (stopped at '{name}')");
        return node;
    }

    public bool IsShown(string path) => At(path).ActiveInHierarchy;

    /// <summary>Taps the middle of a user-interface object through the touch service, as a player would.</summary>
    public void TapUi(string path)
    {
        var rect = (RectTransform)At(path).Transform;
        var canvas = At("Canvas").GetComponent<Quillfable.Engine.UI.Canvas>()!;
        var inCanvas = rect.RectInCanvas;
        var middle = canvas.CanvasToScreen(new Vector2(inCanvas.X + inCanvas.Width / 2, inCanvas.Y + inCanvas.Height / 2));
        Runner.Tap(middle);
    }

    /// <summary>Taps an object of the current level by name.</summary>
    public void TapLevelObject(string name) => Runner.TapWorld(Runner.Find(name).Transform.Position);

    public void Dispose() => _content.Dispose();
}
