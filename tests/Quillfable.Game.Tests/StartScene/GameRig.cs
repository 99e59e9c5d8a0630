using System.Numerics;
using Quillfable.Engine;
using Quillfable.Testing;
using Quillfable.Engine.Services;
using Quillfable.Engine.UI;
using Quillfable.Game.Game;
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.StartScene;

/// <summary>
/// A fresh headless engine on the repository's content, with the game's sounds registered (as every host
/// does at start-up). Whatever the facade asks of the host is recorded in <see cref="Platform"/>.
/// </summary>
internal sealed class GameRig
{
    public GameRig(string language = "English", string? dataDirectory = null, int width = 750, int height = 1334)
    {
        Runner = new HeadlessRunner(new RuntimeOptions
        {
            Language = language, DataDirectory = dataDirectory, ScreenWidth = width, ScreenHeight = height,
        });
        SoundBank.RegisterAll(Runtime.Audio);
    }

    public HeadlessRunner Runner { get; }

    public RecordingPlatform Platform { get; } = new();

    public Runtime Runtime => Runner.Runtime;

    public void LoadStartScene()
    {
        Runner.LoadScene(GameConstans.SCENE_START);
        UseRecordingPlatform();
        Runner.Step();
    }

    /// <summary>Creates the facade from its global template unless the start scene already did.</summary>
    public void CreateFacade()
    {
        if (CrossPlatform.Instance is null)
            EngineObject.DontDestroyOnLoad(Runtime.Content.Instantiate(Runtime.Content.Load("Globals/CrossPlatform")));
        UseRecordingPlatform();
    }

    private void UseRecordingPlatform()
    {
        if (CrossPlatform.Instance is { } facade) facade.utils = Platform;
    }

    /// <summary>Taps the middle of the named button through the touch path, as a player would.</summary>
    public void Press(string buttonName)
    {
        var button = Runner.Find(buttonName).GetComponent<Button>() ?? throw new InvalidOperationException($"'{buttonName}' is no button");
        var rect = button.GetComponent<RectTransform>()!.RectInCanvas;
        var canvas = CanvasOf(button.Transform);
        var centre = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
        Runner.Tap(canvas.CanvasToScreen(centre));
    }

    public int ClicksPlayed => Runtime.Audio.Played.Count(n => n == SoundBank.Click);

    /// <summary>Every live object of that name in the active and the kept scene, active or not.</summary>
    public int CountObjects(string name) => Runtime.Scenes.AllRoots().Sum(r => Count(r.Transform, name));

    private static int Count(Transform t, string name) =>
        (t.GameObject.Name == name ? 1 : 0) + t.Children.Sum(c => Count(c, name));

    private static Canvas CanvasOf(Transform t)
    {
        for (var at = t; at is not null; at = at.Parent)
            if (at.GameObject.GetComponent<Canvas>() is { } canvas && at.Parent is not RectTransform) return canvas;
        throw new InvalidOperationException($"{t.GameObject.Name} is not on a canvas");
    }
}
