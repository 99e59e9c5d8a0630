using System.Text.Json;
using Quillfable.Engine;
using Quillfable.Engine.Services;

namespace Quillfable.Game.Settings;

/// <summary>
/// The values that identify the application and its storage. Compiled-in defaults, optionally
/// overridden by <c>settings.json</c> in the data directory (a JSON object with any of the property
/// names below). <see cref="Current"/> is read once per engine start.
/// </summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>The key every existing save was written under; changing it makes old entries unreadable.</summary>
    public const string DefaultPrefsKey = "Zc9q!Wm2h-uKe7vTr=Lxo4bN]ya6JsG&";

    public const int PrefsKeyLength = 32;

    public string app_id { get; init; } = "com.velmora.game.quillfable";
    public string share_url { get; init; } = "https://velmora.example/quillfable";
    public string leaderboard_id { get; init; } = "quillfable_best_level";
    public string bridge_class { get; init; } = "com.velmora.game.quillfable.HostBridge";
    public string prefs_key { get; init; } = DefaultPrefsKey;
    /// <summary>Path and file-name prefix of saved screenshots; a relative prefix lies inside the data directory.</summary>
    public string screenshot_prefix { get; init; } = Path.Combine("pictures", "screenshot_");

    /// <summary>The settings of the running engine, loaded from its data directory on first use.</summary>
    public static GameSettings Current
    {
        get
        {
            var runtime = Runtime.Current;
            return runtime.Services.Get(() => Load(runtime.Options.DataDirectory));
        }
    }

    /// <summary>Reads <see cref="FileName"/> from <paramref name="directory"/>; a missing or damaged file gives the defaults.</summary>
    public static GameSettings Load(string? directory)
    {
        var defaults = new GameSettings();
        if (directory is null) return defaults;
        var path = Path.Combine(directory, FileName);
        if (!File.Exists(path)) return defaults;

        GameSettings? read;
        try
        {
            read = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Error($"{path} could not be read ({e.Message}); using the built-in settings");
            return defaults;
        }
        return read is null ? defaults : read.Sanitised(defaults, path);
    }

    /// <summary>Replaces values that cannot work (null, or a key AES-256 cannot take) with the defaults.</summary>
    private GameSettings Sanitised(GameSettings defaults, string path)
    {
        var key = prefs_key;
        if (!IsUsablePrefsKey(key))
        {
            // Never log the key text itself.
            Log.Error($"{path}: prefs_key must be {PrefsKeyLength} ASCII characters; using the built-in key");
            key = defaults.prefs_key;
        }
        return new GameSettings
        {
            app_id = app_id ?? defaults.app_id,
            share_url = share_url ?? defaults.share_url,
            leaderboard_id = leaderboard_id ?? defaults.leaderboard_id,
            bridge_class = bridge_class ?? defaults.bridge_class,
            prefs_key = key,
            screenshot_prefix = screenshot_prefix ?? defaults.screenshot_prefix,
        };
    }

    private static bool IsUsablePrefsKey(string? key) =>
        key is { Length: PrefsKeyLength } && key.All(char.IsAscii);
}
