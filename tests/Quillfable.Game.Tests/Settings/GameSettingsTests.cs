/*
 * Checks how GameSettings combines its built-in values with an optional JSON file in the data
 * directory. StartWithFile writes the file, starts a runtime on that directory and returns the
 * settings in force. The tests then cover a missing, partial, damaged or replaced file, and a
 * prefs_key that has to be refused.
 */
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Saves;
using Quillfable.Game.Settings;

namespace Quillfable.Game.Tests.Settings;

public sealed class GameSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees a settings file left by
    /// another; Dispose removes the directory afterwards.
    /// </summary>
    private readonly string _directory = Directory.CreateTempSubdirectory("quillfable-settings-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    private GameSettings StartWithFile(string json)
    {
        // The file has to be in place before the start, since the settings belong to the runtime
        // that is started next.
        File.WriteAllText(Path.Combine(_directory, GameSettings.FileName), json);
        Runtime.Start(new RuntimeOptions { DataDirectory = _directory });
        return GameSettings.Current;
    }

    [Fact]
    public void WithoutAFileTheBuiltInValuesApply()
    {
        Runtime.Start(new RuntimeOptions { DataDirectory = _directory });
        var settings = GameSettings.Current;
        Assert.Equal("Zc9q!Wm2h-uKe7vTr=Lxo4bN]ya6JsG&", settings.prefs_key);
        Assert.Equal("com.velmora.game.quillfable", settings.app_id);
        // These values may change freely as long as they are not blank; only the key and the
        // application id are pinned exactly.
        Assert.All(new[] { settings.share_url, settings.leaderboard_id, settings.bridge_class, settings.screenshot_prefix },
            value => Assert.False(string.IsNullOrWhiteSpace(value)));
    }

    [Fact]
    public void TheFileOverridesTheValuesItNamesAndKeepsTheRest()
    {
        var settings = StartWithFile("""{ "app_id": "org.other.app", "leaderboard_id": "board_7", "unknown": 1 }""");
        Assert.Equal("org.other.app", settings.app_id);
        Assert.Equal("board_7", settings.leaderboard_id);
        Assert.Equal(GameSettings.DefaultPrefsKey, settings.prefs_key);
        Assert.Equal(new GameSettings().share_url, settings.share_url);
        // A value the file leaves out is not a bad value.
        Assert.DoesNotContain(Log.Lines(), line => line.Contains(GameSettings.FileName, StringComparison.Ordinal));
    }

    /// <summary>
    /// The first two keys are 9 and 33 bytes long. The third has 31 characters but 32 bytes in
    /// UTF-8, as é takes two, and is refused all the same: a byte count of 32 alone does not make a
    /// key acceptable.
    /// </summary>
    [Theory]
    [InlineData("short-key")]
    [InlineData("0123456789abcdef0123456789abcdef!")]
    [InlineData("0123456789abcdef0123456789abcdé")]
    public void AKeyAes256CannotTakeFallsBackToTheBuiltInOneWithoutLoggingIt(string badKey)
    {
        var settings = StartWithFile($$"""{ "prefs_key": "{{badKey}}" }""");
        Assert.Equal(GameSettings.DefaultPrefsKey, settings.prefs_key);
        Assert.Contains(Log.Lines(), line => line.Contains("prefs_key", StringComparison.Ordinal));
        Assert.DoesNotContain(Log.Lines(), line => line.Contains(badKey, StringComparison.Ordinal));
        // Saving must still work after the fallback, with the built-in key in use.
        MyPlayerPrefs.SetInt("k", 4);
        Assert.Equal(4, MyPlayerPrefs.GetInt("k", 0));
    }

    /// <summary>
    /// Covers text that is not JSON, valid JSON that holds no object, and a member of the wrong
    /// type. None of them may stop the start.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("""{ "app_id": 5 }""")]
    public void ADamagedFileGivesTheBuiltInValues(string json)
    {
        var settings = StartWithFile(json);
        Assert.Equal(GameSettings.DefaultPrefsKey, settings.prefs_key);
        Assert.Equal("com.velmora.game.quillfable", settings.app_id);
    }

    /// <summary>
    /// Both starts share one directory, so settings cached across runtimes would return "first"
    /// twice.
    /// </summary>
    [Fact]
    public void ANewEngineStartReadsTheFileAgain()
    {
        Assert.Equal("first", StartWithFile("""{ "app_id": "first" }""").app_id);
        Assert.Equal("second", StartWithFile("""{ "app_id": "second" }""").app_id);
    }
}
