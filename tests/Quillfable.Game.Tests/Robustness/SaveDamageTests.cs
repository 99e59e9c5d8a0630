/*
 * Prepares a save folder, spoils the file in it and starts a new engine on that folder to see how
 * loading copes. Whole-file damage, whether invented content or a real save cut short, ends in
 * StartsFromDefaults, which expects a fresh game and one file moved aside. Damage to one entry is
 * checked separately, because there the other entries must survive. The real saves come from
 * SavedAfterTwoLevels, and the file must be spoiled before the new BotRig opens it.
 */
using System.Text;
using System.Text.Json;
using Quillfable.Engine;
using Quillfable.Engine.Services;
using Quillfable.Game.Autoplay;
using Quillfable.Game.Economy;
using Quillfable.Game.Game;

namespace Quillfable.Game.Tests.Robustness;

/// <summary>
/// A save file that is damaged as a whole, cut short, or damaged in a single entry: the game starts
/// on defaults for what it cannot read, says so in the log, and plays.
/// </summary>
[RunsLong]
public sealed class SaveDamageTests
{
    /// <summary>
    /// Some of these are valid JSON of the wrong shape, such as an array, a number, or an object
    /// whose value is not a string; others break off, nest 5000 deep or hold two objects in a row.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new(
        "", "{", "{\"a\":", "null", "[]", "42", "\"text\"", "{\"k\": 5}", "{\"k\": [\"v\"]}",
        new string('[', 5000), "\uFEFF", "\u0000\u0001\u0002garbage", "{\"a\":\"b\"}{\"c\":\"d\"}");

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void ADamagedSaveFileIsMovedAsideAndTheGameStartsFromDefaults(string content)
    {
        var data = Directory.CreateTempSubdirectory("quillfable-damaged-");
        File.WriteAllText(Path.Combine(data.FullName, KeyValueStore.FileName), content);
        StartsFromDefaults(data, aside: true);
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.5)]
    [InlineData(0.95)]
    [InlineData(-1)]
    public void ASaveCutShortIsMovedAsideAndTheGameStartsFromDefaults(double keptFraction)
    {
        var data = SavedAfterTwoLevels();
        var file = Path.Combine(data.FullName, KeyValueStore.FileName);
        var bytes = File.ReadAllBytes(file);
        // The cast rounds down, so 0.05 of 1000 bytes keeps 50; -1 marks the narrowest cut, the
        // loss of just the last byte.
        int kept = keptFraction < 0 ? bytes.Length - 1 : (int)(bytes.Length * keptFraction);
        File.WriteAllBytes(file, bytes[..kept]);
        StartsFromDefaults(data, aside: true);
    }

    /// <summary>
    /// The computed value is well-formed Base64 over 16 bytes, each i * 37 wrapped to a byte (7 *
    /// 37 = 259 becomes 3), so checking the Base64 form alone would not reject it.
    /// </summary>
    public static TheoryData<string> DamagedValues => new(
        "not base64 at all!", "AAAA", Convert.ToBase64String(Enumerable.Range(1, 16).Select(i => (byte)(i * 37)).ToArray()), "====");

    // The coin entry is damaged: the balance starts at 0 (the first-run gift was already given), the
    // other entries keep their values, and the log names the entry.
    [Theory]
    [MemberData(nameof(DamagedValues))]
    public void ADamagedEntryReadsAsItsDefaultAndIsLogged(string damaged)
    {
        var data = SavedAfterTwoLevels();
        var file = Path.Combine(data.FullName, KeyValueStore.FileName);
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;
        // StoreKeyOf starts an engine of its own, so it is called before the rig under test
        // exists.
        string coinEntry = StoreKeyOf(StoreConstants.key_coins_count);
        Assert.Contains(coinEntry, entries.Keys);
        entries[coinEntry] = damaged;
        // Writing the whole dictionary back keeps the file valid JSON, which leaves the coin entry
        // as the sole damage.
        File.WriteAllText(file, JsonSerializer.Serialize(entries));

        using var log = new LogWatch();
        using var rig = new BotRig(data: data);
        rig.Runtime.Step();

        Assert.Equal(0, CoinStore.getCoinCount());
        Assert.Equal(2, MyPlayerPrefs.GetInt(GameConstans.KEY_CURRENT_LEVEL_EN, -1));
        Assert.Contains(log.Lines, l => l.Contains($"'{StoreConstants.key_coins_count}' is damaged", StringComparison.Ordinal));
        Assert.Single(log.Lines, l => l.Contains("is damaged", StringComparison.Ordinal));
        // Progress stands at 2, so playing on to level 3 must lift the balance from 0 to 1, which
        // shows that the damaged entry can be written again.
        Assert.True(rig.Play(new AutoplayOptions { LastLevel = 3 }).Passed, string.Join('\n', rig.Lines));
        Assert.Equal(1, CoinStore.getCoinCount());
    }

    private static void StartsFromDefaults(DirectoryInfo data, bool aside)
    {
        using var log = new LogWatch();
        using var rig = new BotRig(data: data);
        rig.Runtime.Step();

        Assert.Contains(log.Lines, l => l.Contains("is damaged", StringComparison.Ordinal));
        if (aside) Assert.Single(data.GetFiles(KeyValueStore.FileName + ".damaged-*"));
        // The gift is paid here because its flag was lost with the rest of the file.
        Assert.Equal(StartSceneUI.FirstRunGiftCoins, CoinStore.getCoinCount());
        Assert.Equal(0, MyPlayerPrefs.GetInt(GameConstans.KEY_CURRENT_LEVEL_EN, 0));
        var report = rig.Play(new AutoplayOptions { LastLevel = 1 });
        Assert.True(report.Passed, string.Join('\n', rig.Lines));
        Assert.Empty(log.Exceptions);
        // The fresh save is whole again.
        Assert.NotNull(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(data.FullName, KeyValueStore.FileName))));
    }

    /// <summary>
    /// Leaves progress at level 2 in a real save; the explicit Save puts it on disk before the
    /// caller reads or cuts the file.
    /// </summary>
    private static DirectoryInfo SavedAfterTwoLevels()
    {
        var data = Directory.CreateTempSubdirectory("quillfable-save-");
        var rig = new BotRig(data: data);
        Assert.True(rig.Play(new AutoplayOptions { LastLevel = 2 }).Passed);
        rig.Runtime.Store.Save();
        return data;
    }

    /// <summary>The enciphered store key of a game key, found by writing it in a throw-away engine (never saved).</summary>
    private static string StoreKeyOf(string key)
    {
        // With no data directory the store starts empty, so Single finds the one key just written
        // and throws if there are more.
        var runtime = Runtime.Start(new RuntimeOptions { DataDirectory = null });
        MyPlayerPrefs.SetInt(key, 1);
        return runtime.Store.Entries.Keys.Single();
    }
}
