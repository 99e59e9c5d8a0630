/*
 * Builds the complete game scene headless, for tests that reach dialogs by tapping through the
 * interface. The constructor prepares the runtime, sounds, saved balance and level, then the
 * global objects, and loads the scene last so that it starts from those values. Tests then address
 * objects by slash-separated paths through At, which IsShown, TextAt and TapUi build on. The rig
 * owns a temporary content folder, so it must be disposed.
 */
using System.Numerics;
using Quillfable.Engine;
using Quillfable.Testing;
using Quillfable.Engine.Services;
using Quillfable.Engine.UI;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;
using Quillfable.Game.Platform;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Economy;

/// <summary>
/// "GameScene" on the fixture levels with a chosen running platform, a starting balance and the
/// facade answering through <see cref="Utils"/> (video readiness fixed by the test).
/// </summary>
internal sealed class DialogSceneRig : IDisposable
{
    private static readonly string[] SoundNames = ["click", "correct", "error", "coins"];

    /// <summary>
    /// As a field initialiser this runs before the constructor body, which passes its Root to the
    /// runtime.
    /// </summary>
    private readonly TestContentRoot _content = new();

    public DialogSceneRig(int coins, bool videoReady = false, string platform = "Desktop", int levelIndex = 0, string language = "English",
        int width = 750, int height = 1334)
    {
        Runner = new HeadlessRunner(new RuntimeOptions
        {
            ContentRoot = _content.Root, Platform = platform, Language = language, ScreenWidth = width, ScreenHeight = height,
        });
        foreach (var name in SoundNames) Runtime.Current.Audio.Register(new AudioClip(name, new float[8]));
        CoinStore.setCoinCount(coins);
        // Progress is saved under one key for Chinese and another for the rest, so German or
        // Arabic would use the English key. It must be set before the scene loads.
        MyPlayerPrefs.SetInt(language == GameConstans.language_cn ? GameConstans.KEY_CURRENT_LEVEL_CN : GameConstans.KEY_CURRENT_LEVEL_EN, levelIndex);

        var globals = new GameObject("Globals");
        // Loading the scene would otherwise destroy the sound player and the facade created here.
        GameObject.DontDestroyOnLoad(globals);
        var player = globals.AddComponent<AudioManager>();
        player.soundSource = globals.AddComponent<AudioSource>();
        player.clickSound = Runtime.Current.Audio.Find("click");
        Facade = globals.AddComponent<CrossPlatform>();
        Facade.utils = Utils;
        Utils.VideoReady = videoReady;

        Runner.LoadScene(GameConstans.SCENE_GAME);
        Runner.Step();
        Logic = At("Canvas").GetComponent<GameLogic>()!;
    }

    public HeadlessRunner Runner { get; }

    public RecordingPlatformUtils Utils { get; } = new();

    public CrossPlatform Facade { get; }

    public GameLogic Logic { get; }

    public GameState State => TheGame.Instance.CurrentState;

    /// <summary>
    /// The first name picks a root of the active scene and the rest go to StoreRig.Find:
    /// "Canvas/TopBar/HelpBt" looks for "TopBar/HelpBt" under "Canvas". Hidden objects are found
    /// too, and a missing name throws.
    /// </summary>
    public GameObject At(string path)
    {
        var names = path.Split('/');
        var root = Runtime.Current.Scenes.ActiveScene.RootObjects.First(r => r.Name == names[0]);
        return names.Length == 1 ? root : StoreRig.Find(root, string.Join('/', names.Skip(1)));
    }

    public bool IsShown(string path) => At(path).ActiveInHierarchy;

    public string TextAt(string path) => At(path).GetComponent<Text>()!.text;

    /// <summary>
    /// Taps the screen point at the centre of the object's rectangle. It does not check that the
    /// object is shown, so open its panel first.
    /// </summary>
    public void TapUi(string path)
    {
        var rect = ((RectTransform)At(path).Transform).RectInCanvas;
        var canvas = At("Canvas").GetComponent<Canvas>()!;
        Runner.Tap(canvas.CanvasToScreen(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2)));
    }

    /// <summary>Loses all five hearts on the fixture level and waits for the over panel.</summary>
    public void LoseTheLevel()
    {
        // Three hits on this object are enough to use up the five hearts; the current level must
        // contain it.
        for (int i = 0; i < 3; i++) Runner.TapWorld(Runner.Find("大错").Transform.Position);
        Runner.StepSeconds(1.1f);
    }

    public void Dispose() => _content.Dispose();
}
