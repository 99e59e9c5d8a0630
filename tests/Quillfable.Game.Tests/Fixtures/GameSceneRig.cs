using System.Numerics;
using Quillfable.Engine;
using Quillfable.Testing;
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
    private readonly TestContentRoot _content;

    public GameSceneRig(string language = "English", int width = 750, int height = 1334,
        IReadOnlyDictionary<string, int>? saved = null, IEnumerable<int>? missingLevels = null)
    {
        _content = new TestContentRoot(missingLevels);
        try
        {
            Runner = new HeadlessRunner(new RuntimeOptions
            {
                ContentRoot = _content.Root,
                Language = language,
                ScreenWidth = width,
                ScreenHeight = height,
            });
            SoundBank.RegisterAll(Runtime.Audio);
            // The rating request would cover the finished panel after the first levels; these rigs test
            // the level flow, so the player has already answered it unless a test says otherwise.
            MyPlayerPrefs.SetInt(Quillfable.Game.Rating.RequestRateLogic.KEY_HAS_RATED, 1);
            foreach (var (key, value) in saved ?? new Dictionary<string, int>()) MyPlayerPrefs.SetInt(key, value);

            var globals = new GameObject("Globals");
            GameObject.DontDestroyOnLoad(globals);
            var player = globals.AddComponent<AudioManager>();
            player.soundSource = globals.AddComponent<AudioSource>();
            player.clickSound = Runtime.Audio.Find(SoundBank.Click);
            globals.AddComponent<CrossPlatform>();

            // Strict first, so a broken scene fails the test with the loader's message rather than an empty scene.
            Runtime.Content.Load("Scenes/" + GameConstans.SCENE_GAME);
            Runner.LoadScene(GameConstans.SCENE_GAME);
            Runner.Step();
            Logic = Runner.Find("Canvas").GetComponent<GameLogic>() ?? throw new InvalidOperationException("\"Canvas\" carries no GameLogic");
            OverPanel = WatchOverPanel(Logic);
        }
        catch
        {
            // A scene that fails to load must not leave its temporary content folder behind.
            _content.Dispose();
            throw;
        }
    }

    /// <summary>Counts showings of the scene's over panel; a hidden stand-in when the scene has none yet.</summary>
    private static ActivationCounter WatchOverPanel(GameLogic logic)
    {
        if (logic.overPanel is null)
        {
            logic.overPanel = new GameObject("OverPanelStandIn");
            logic.overPanel.SetActive(false);
        }
        return logic.overPanel.AddComponent<ActivationCounter>();
    }

    public HeadlessRunner Runner { get; }

    public Runtime Runtime => Runner.Runtime;

    public GameLogic Logic { get; }

    public ActivationCounter OverPanel { get; }

    public GameState State => TheGame.Instance.CurrentState;

    public int Coins => Quillfable.Game.Economy.CoinStore.getCoinCount();

    public string LevelNumber => At("Canvas/TopBar/Level/Number").GetComponent<Quillfable.Engine.UI.Text>()!.text;

    /// <summary>The hearts as the top bar shows them, left to right: true for a whole one.</summary>
    public bool[] HeartsShown => Logic.hearts.Select(h => h.GetComponent<Quillfable.Engine.UI.Image>()!.Sprite == Logic.heartGood).ToArray();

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
