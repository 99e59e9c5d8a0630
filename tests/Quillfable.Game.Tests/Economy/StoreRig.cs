using Quillfable.Engine;
using Quillfable.Testing;
using Quillfable.Engine.Services;
using Quillfable.Engine.UI;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Economy;

/// <summary>
/// A headless canvas named "Canvas" with the coin button prefab on it, and the process-wide sound
/// player and platform facade the bootstrap would create, answering through <see cref="Utils"/>.
/// </summary>
internal sealed class StoreRig
{
    private static readonly string[] SoundNames = ["click", "coins"];

    public StoreRig(int coins = 0, string platform = "Desktop")
    {
        Runner = new HeadlessRunner(new RuntimeOptions { Platform = platform });
        foreach (var name in SoundNames) Runtime.Current.Audio.Register(new AudioClip(name, new float[8]));
        CoinStore.setCoinCount(coins);

        var globals = new GameObject("Globals");
        var player = globals.AddComponent<AudioManager>();
        player.soundSource = globals.AddComponent<AudioSource>();
        player.clickSound = Runtime.Current.Audio.Find("click");
        Facade = globals.AddComponent<CrossPlatform>();
        Facade.utils = Utils;

        var canvasObject = new GameObject("Canvas", withRectTransform: true);
        Canvas = canvasObject.AddComponent<Canvas>();
        CanvasRect = Canvas.RectTransform;
        var content = Runtime.Current.Content;
        CoinButton = content.Instantiate(content.Load("Prefabs/CoinButton"), CanvasRect).GetComponent<CoinBt>()!;
        Runner.Step();
    }

    public HeadlessRunner Runner { get; }

    public RecordingPlatformUtils Utils { get; } = new();

    public CrossPlatform Facade { get; }

    public Canvas Canvas { get; }

    public RectTransform CanvasRect { get; }

    public CoinBt CoinButton { get; }

    /// <summary>Credits the store reported to its opener.</summary>
    public List<(string ItemId, int Count)> Notified { get; } = new();

    public int Closes { get; private set; }

    /// <summary>Opens the store as the game scene's get-coins button does, and runs one frame.</summary>
    public CoinStore OpenStore()
    {
        CoinStore.show(CanvasRect, (id, count) => Notified.Add((id, count)), () => Closes++);
        Runner.Step();
        return Store ?? throw new InvalidOperationException("The store did not open");
    }

    public CoinStore? Store => Canvas.GetComponentInChildren<CoinStore>();

    public GameObject StoreObject(string path) => Find(Store!.GameObject, path);

    public GameObject ButtonObject(string path) => Find(CoinButton.GameObject, path);

    public int CoinSoundsPlayed => Runtime.Current.Audio.Played.Count(n => n == "coins");

    /// <summary>Taps the middle of a user-interface object through the touch service, as a player would.</summary>
    public void Tap(GameObject target)
    {
        var rect = ((RectTransform)target.Transform).RectInCanvas;
        Runner.Tap(Canvas.CanvasToScreen(new System.Numerics.Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2)));
    }

    public static string TextOf(GameObject label) => label.GetComponent<Text>()!.text;

    /// <summary>A descendant by its path of names, active or not.</summary>
    public static GameObject Find(GameObject root, string path)
    {
        var node = root;
        foreach (var name in path.Split('/'))
            node = node.Transform.Children.Select(c => c.GameObject).FirstOrDefault(c => c.Name == name)
                ?? throw new InvalidOperationException($"No object at '{path}' under {root.Name} (stopped at '{name}')");
        return node;
    }
}
