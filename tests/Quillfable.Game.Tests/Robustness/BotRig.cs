using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Flow;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// A fresh headless game on its own save folder, started at "StartScene" as the desktop host starts
/// it, with the bot's printed lines collected.
/// </summary>
internal sealed class BotRig : IDisposable
{
    private readonly DirectoryInfo _data;

    public BotRig(string language = "English", int? seed = 7, DirectoryInfo? data = null)
    {
        _data = data ?? Directory.CreateTempSubdirectory("quillfable-bot-");
        Runtime = Runtime.Start(new RuntimeOptions { Language = language, DataDirectory = _data.FullName, RandomSeed = seed });
        SoundBank.RegisterAll(Runtime.Audio);
        Runtime.Scenes.LoadSceneNow(GameConstans.SCENE_START);
    }

    public Runtime Runtime { get; }

    public string DataDirectory => _data.FullName;

    public List<string> Lines { get; } = new();

    public AutoplayBot Bot(AutoplayOptions? options = null) => new(Runtime, options ?? new AutoplayOptions(), Lines.Add);

    public AutoplayReport Play(AutoplayOptions? options = null) => Bot(options).RunHeadless();

    public void Dispose() => _data.Delete(recursive: true);
}
