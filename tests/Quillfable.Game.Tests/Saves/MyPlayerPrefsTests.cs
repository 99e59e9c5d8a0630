/*
 * Pins down how MyPlayerPrefs keeps named strings, integers and floats in the runtime's store,
 * where names and non-empty values are held as enciphered Base64 text. Each test first calls
 * Runtime.Start, because both the class under test and the Entries shortcut work on the store of
 * the current runtime. Values are then written and read back through MyPlayerPrefs, while the raw
 * store is inspected or damaged directly to check the stored form. The tests that need a file or a
 * restart use a temporary directory of their own and delete it at the end.
 */
using System.Globalization;
using Quillfable.Engine;
using Quillfable.Game.Economy;
using Quillfable.Game.Platform.Adverts;
using Quillfable.Game.Rating;
using Quillfable.Game.Saves;
using Quillfable.Game.Settings;

namespace Quillfable.Game.Tests.Saves;

public sealed class MyPlayerPrefsTests
{
    /// <summary>
    /// Looked up again on each access, so after a second Runtime.Start it shows the new runtime's
    /// store and not the earlier one.
    /// </summary>
    private static IReadOnlyDictionary<string, string> Entries => Runtime.Current.Store.Entries;

    /// <summary>
    /// Finds the enciphered name by writing a probe value and taking the key of the one entry there
    /// is. The store must be empty beforehand, or Single throws, and the probe stays behind for the
    /// caller to overwrite or read.
    /// </summary>
    private static string StoreKeyOf(string key)
    {
        MyPlayerPrefs.SetString(key, "probe");
        return Entries.Single().Key;
    }

    // What the game's own readers make of each name the saved file uses: nothing on a fresh install,
    // and the value once it is written under that name.
    public static TheoryData<string, int, int, string> Readers => new()
    {
        { "KEY_COIN_COUNT", 0, 57, nameof(CoinStore.getCoinCount) },
        { "KEY_HAS_RATED", 0, 1, nameof(RequestRateLogic.IsRated) },
        { "KEY_REQUEST_RATED_SHOWED_COUNT", 0, 3, nameof(RequestRateLogic.GetRequestRateDialogShowedCount) },
        { "KEY_HAS_BUY_REMOVE_AD", 0, 1, nameof(ADManager.IsRemovedADsForever) },
    };

    /// <summary>
    /// Booleans become 1 or 0 so that one theory can compare all the readers as integers. A reader
    /// missing from the switch throws instead of passing unnoticed.
    /// </summary>
    private static int Read(string reader) => reader switch
    {
        nameof(CoinStore.getCoinCount) => CoinStore.getCoinCount(),
        nameof(RequestRateLogic.IsRated) => RequestRateLogic.IsRated() ? 1 : 0,
        nameof(RequestRateLogic.GetRequestRateDialogShowedCount) => RequestRateLogic.GetRequestRateDialogShowedCount(),
        nameof(ADManager.IsRemovedADsForever) => ADManager.IsRemovedADsForever() ? 1 : 0,
        _ => throw new ArgumentException(reader),
    };

    [Theory]
    [MemberData(nameof(Readers))]
    public void TheGamesReadersSeeNothingOnAFreshInstallAndWhatIsSavedUnderTheirName(string key, int fresh, int saved, string reader)
    {
        Runtime.Start(new RuntimeOptions());
        Assert.Equal(fresh, Read(reader));
        // Reading must not write its default back, so the store is still empty here.
        Assert.Empty(Entries);

        MyPlayerPrefs.SetInt(key, saved);
        Assert.Equal(saved, Read(reader));
    }

    [Fact]
    public void AnIntegerIsStoredAsItsDecimalText()
    {
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetInt("KEY_COIN_COUNT", 25);
        // The same entry answers both getters: SetInt writes the text "25", and GetInt parses it.
        Assert.Equal("25", MyPlayerPrefs.GetString("KEY_COIN_COUNT", ""));
        Assert.Equal(25, MyPlayerPrefs.GetInt("KEY_COIN_COUNT", 0));
    }

    /// <summary>
    /// The lengths exercise the cipher's 16-byte blocks: "abc" fits in one, the long text spans
    /// several, and the 16-byte text needs a further block that is padding alone. The non-ASCII
    /// text shows that characters of several bytes survive.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("0")]
    [InlineData("a text longer than one sixteen-byte block, so it spans several")]
    [InlineData("爱国 ünïcödé ✓")]
    [InlineData("exactly16bytes!!")]
    public void StringsRoundTrip(string value)
    {
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetString("k", value);
        Assert.Equal(value, MyPlayerPrefs.GetString("k", "default"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void IntegersRoundTrip(int value)
    {
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetInt("k", value);
        // The default 12345 is not among the tested values, so a read that fell back to it could
        // not pass.
        Assert.Equal(value, MyPlayerPrefs.GetInt("k", 12345));
        Assert.Equal(value.ToString(CultureInfo.InvariantCulture), MyPlayerPrefs.GetString("k", ""));
    }

    /// <summary>
    /// German formatting would write 1.5 as "1,5", so the stored text must come from the invariant
    /// culture to be readable on another machine. The last two values are the largest finite float
    /// and the smallest positive one.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    [InlineData(-0.1f)]
    [InlineData(3.4028235e38f)]
    [InlineData(1e-45f)]
    public void FloatsRoundTripWhateverTheCurrentCulture(float value)
    {
        Runtime.Start(new RuntimeOptions());
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            MyPlayerPrefs.SetFloat("f", value);
            Assert.Equal(value, MyPlayerPrefs.GetFloat("f", 42f));
            Assert.Equal(value.ToString(CultureInfo.InvariantCulture), MyPlayerPrefs.GetString("f", ""));
        }
        finally
        {
            // Restored even when an assertion throws, so that later code on this thread does not
            // go on formatting in German.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Surrounding blanks and a sign are accepted. A group separator, a fraction, or a number past
    /// the int range (2147483648 is int.MaxValue + 1) gives the caller's default, here 7, rather
    /// than an exception or a wrapped value.
    /// </summary>
    [Theory]
    [InlineData("abc", 7)]
    [InlineData(" 42 ", 42)]
    [InlineData("+5", 5)]
    [InlineData("-17", -17)]
    [InlineData("2147483648", 7)]
    [InlineData("1,000", 7)]
    [InlineData("1.5", 7)]
    public void IntegerTextIsParsedOrFallsBackToTheDefault(string stored, int expected)
    {
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetString("k", stored);
        Assert.Equal(expected, MyPlayerPrefs.GetInt("k", 7));
    }

    [Fact]
    public void AnUnparsableFloatReadsAsTheDefault()
    {
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetString("f", "not a number");
        Assert.Equal(2.5f, MyPlayerPrefs.GetFloat("f", 2.5f));
    }

    [Fact]
    public void AnEmptyValueIsStoredPlainAndReadsAsTheDefault()
    {
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetString("k", "");
        // An empty value cannot be told from a missing one when read: both give the caller's
        // default. The entry does exist, though, and its name is still enciphered.
        Assert.Equal("x", MyPlayerPrefs.GetString("k", "x"));
        Assert.Equal(3, MyPlayerPrefs.GetInt("k", 3));
        var entry = Assert.Single(Entries);
        Assert.Equal("", entry.Value);
        Assert.NotEqual("k", entry.Key);
    }

    [Fact]
    public void WritingAKeyTwiceLeavesOneEntryWithTheSecondValue()
    {
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetInt("KEY_COIN_COUNT", 5);
        MyPlayerPrefs.SetInt("KEY_COIN_COUNT", 9);
        // The second write replaces the first only because a name always enciphers to the same
        // store key. A key that varied from write to write would leave two entries here.
        Assert.Single(Entries);
        Assert.Equal(9, MyPlayerPrefs.GetInt("KEY_COIN_COUNT", 0));
    }

    /// <summary>
    /// Padding always adds 1 to 16 bytes, so n bytes grow to (n / 16 + 1) * 16, and Base64 turns
    /// each started group of 3 bytes into 4 characters. 14 bytes become 16 and then 24 characters;
    /// the 30 bytes of the longest name become 32 and then 44.
    /// </summary>
    [Theory]
    [InlineData("KEY_COIN_COUNT", 24)]          // 14 bytes: one block
    [InlineData("fifteen_bytes__", 24)]         // 15 bytes: one block
    [InlineData("sixteen_bytes___", 44)]        // 16 bytes: a whole block of padding follows
    [InlineData("KEY_REQUEST_RATED_SHOWED_COUNT", 44)]
    [InlineData("爱国", 24)]                    // 6 UTF-8 bytes
    [InlineData("", 24)]                        // padding alone
    public void StoreKeyLengthFollowsTheBlockCount(string key, int base64Length)
    {
        Runtime.Start(new RuntimeOptions());
        var storeKey = StoreKeyOf(key);
        Assert.Equal(base64Length, storeKey.Length);
        Assert.Equal("probe", MyPlayerPrefs.GetString(key, "default"));
    }

    /// <summary>
    /// Fixes the exact stored text, which a round trip cannot do. A change of key, cipher mode,
    /// padding or text encoding would still round-trip but would leave existing saves unreadable,
    /// and it fails here.
    /// </summary>
    [Fact]
    public void TheStoreKeyForTheCoinCountMatchesAnIndependentCipher()
    {
        // Computed once with: printf KEY_COIN_COUNT | openssl enc -aes-256-ecb -K <hex of the default key> -nosalt | base64
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetInt("KEY_COIN_COUNT", 25);
        var entry = Assert.Single(Entries);
        Assert.Equal("Gevi81hh3zTR+eL0sTCAaw==", entry.Key);
        Assert.Equal("F9Nl/mdDUNs23dme7k5TLw==", entry.Value);
    }

    [Fact]
    public void TheStoreHoldsNoPlainKeyNameOrValue()
    {
        var directory = Directory.CreateTempSubdirectory("quillfable-prefs-").FullName;
        try
        {
            Runtime.Start(new RuntimeOptions { DataDirectory = directory });
            var written = new Dictionary<string, string>
            {
                ["KEY_COIN_COUNT"] = "31337",
                ["KEY_CURRENT_LEVEL"] = "42",
                ["SoundsOpenOrClose"] = "0",
                ["hasRewardCoins"] = "1",
                ["Share_Msg"] = "plain words",
            };
            foreach (var (key, value) in written) MyPlayerPrefs.SetString(key, value);
            MyPlayerPrefs.SaveToDisk();

            Assert.Equal(written.Count, Entries.Count);
            foreach (var (key, value) in written)
            {
                // Names are searched for inside the stored keys, but values are compared whole,
                // because a short one such as "0" or "42" can occur by chance within Base64 text.
                // The file check below leaves the short values out for the same reason.
                Assert.DoesNotContain(Entries, e => e.Key.Contains(key, StringComparison.Ordinal) || e.Value == value);
            }
            var file = File.ReadAllText(Path.Combine(directory, "prefs.json"));
            Assert.All(written.Keys, key => Assert.DoesNotContain(key, file, StringComparison.Ordinal));
            Assert.DoesNotContain("plain words", file, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAAA")]                        // valid Base64, but not a whole cipher block
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]    // one block that deciphers to bad padding
    [InlineData("Gevi81hh3zTR+eL0sTCAaw")]      // truncated Base64
    public void ADamagedEntryReadsAsTheDefault(string damaged)
    {
        Runtime.Start(new RuntimeOptions());
        var storeKey = StoreKeyOf("KEY_COIN_COUNT");
        // Writes straight to the store, past the cipher, and replaces the probe under the same
        // enciphered name, so the getters below find the entry and have to cope with its content.
        Runtime.Current.Store.SetString(storeKey, damaged);
        Assert.Equal("default", MyPlayerPrefs.GetString("KEY_COIN_COUNT", "default"));
        Assert.Equal(11, MyPlayerPrefs.GetInt("KEY_COIN_COUNT", 11));
        Assert.Equal(1.25f, MyPlayerPrefs.GetFloat("KEY_COIN_COUNT", 1.25f));
    }

    [Fact]
    public void AnEntryThatDeciphersToBytesThatAreNotUtf8ReadsAsTheDefault()
    {
        Runtime.Start(new RuntimeOptions());
        var storeKey = StoreKeyOf("KEY_COIN_COUNT");
        var cipher = new Aes256Ecb(System.Text.Encoding.UTF8.GetBytes(GameSettings.Current.prefs_key));
        // 0x31 is the character "1", while 0xFF and 0xFE never occur in UTF-8. The block deciphers
        // with correct padding, so only strict text decoding can reject it; a lenient decoder
        // would return "1" followed by replacement characters.
        Runtime.Current.Store.SetString(storeKey, Convert.ToBase64String(cipher.Encrypt([0x31, 0xFF, 0xFE])));
        Assert.Equal("default", MyPlayerPrefs.GetString("KEY_COIN_COUNT", "default"));
        Assert.Equal(11, MyPlayerPrefs.GetInt("KEY_COIN_COUNT", 11));
    }

    [Fact]
    public void ValuesSurviveARestartAndAreUnreadableUnderAnotherKey()
    {
        var directory = Directory.CreateTempSubdirectory("quillfable-prefs-").FullName;
        try
        {
            Runtime.Start(new RuntimeOptions { DataDirectory = directory });
            MyPlayerPrefs.SetInt("KEY_CURRENT_LEVEL", 12);
            MyPlayerPrefs.SaveToDisk();

            Runtime.Start(new RuntimeOptions { DataDirectory = directory });
            Assert.Equal(12, MyPlayerPrefs.GetInt("KEY_CURRENT_LEVEL", 0));

            File.WriteAllText(Path.Combine(directory, GameSettings.FileName), """{ "prefs_key": "0123456789abcdef0123456789ABCDEF" }""");
            Runtime.Start(new RuntimeOptions { DataDirectory = directory });
            // Under another key the name itself enciphers differently, so the lookup misses the
            // old entry and returns the default. The next write therefore adds a second entry
            // beside the old one, which makes the count 2.
            Assert.Equal(0, MyPlayerPrefs.GetInt("KEY_CURRENT_LEVEL", 0));
            MyPlayerPrefs.SetInt("KEY_CURRENT_LEVEL", 3);
            Assert.Equal(2, Entries.Count);
            Assert.Equal(3, MyPlayerPrefs.GetInt("KEY_CURRENT_LEVEL", 0));
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }

    [Fact]
    public void DeleteKeyRemovesOneEntryAndDeleteAllClearsForeignEntriesToo()
    {
        Runtime.Start(new RuntimeOptions());
        MyPlayerPrefs.SetInt("a", 1);
        MyPlayerPrefs.SetInt("b", 2);
        // Put in under a plain name, as MyPlayerPrefs would not do. It is still there after
        // DeleteKey, making two entries with "b", and DeleteAll must clear it as well.
        Runtime.Current.Store.SetString("written by someone else", "x");

        MyPlayerPrefs.DeleteKey("a");
        Assert.Equal(-1, MyPlayerPrefs.GetInt("a", -1));
        Assert.Equal(2, MyPlayerPrefs.GetInt("b", -1));
        Assert.Equal(2, Entries.Count);

        MyPlayerPrefs.DeleteAll();
        Assert.Empty(Entries);
    }
}
