using System.Globalization;
using System.Text;
using Quillfable.Engine;
using Quillfable.Game.Settings;

namespace Quillfable.Game.Saves;

/// <summary>
/// The only way the game reads and writes persistent values. Both the key name and the value of
/// every entry are AES-256-ECB (PKCS#7) enciphered and Base64 encoded, so the save file shows
/// neither which settings exist nor their values. ECB without a vector makes a key name always
/// encipher to the same store key, so writing a key again replaces its entry.
/// </summary>
public static class MyPlayerPrefs
{
    // Strict decoding: bytes that are not UTF-8 mean the entry was not written by us.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // Keys whose damaged entries the current run reported already: some values are read every frame.
    private static HashSet<string> reportedDamage => Runtime.Current.Services.Get<ReportedDamage>();

    private sealed class ReportedDamage() : HashSet<string>(StringComparer.Ordinal);

    public static void SetString(string key, string value)
    {
        var storeValue = value.Length == 0 ? string.Empty : Encrypt(value);
        Runtime.Current.Store.SetString(Encrypt(key), storeValue);
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>The deciphered value, or <paramref name="defaultValue"/> for a missing, empty or damaged entry.</summary>
    public static string GetString(string key, string defaultValue)
    {
        var stored = Runtime.Current.Store.GetString(Encrypt(key), string.Empty);
        if (stored.Length == 0) return defaultValue;
        if (Decrypt(stored) is { } value) return value;
        var reported = reportedDamage;
        bool first;
        lock (reported) first = reported.Add(key);
        if (first) Log.Write($"MyPlayerPrefs: the saved entry '{key}' is damaged; using the default");
        return defaultValue;
    }

    public static int GetInt(string key, int defaultValue)
    {
        var text = GetString(key, string.Empty);
        if (text.Length == 0) return defaultValue;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;
    }

    public static float GetFloat(string key, float defaultValue)
    {
        var text = GetString(key, string.Empty);
        if (text.Length == 0) return defaultValue;
        return float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value)
            ? value
            : defaultValue;
    }

    public static void SaveToDisk() => Runtime.Current.Store.Save();

    public static void DeleteKey(string key) => Runtime.Current.Store.DeleteKey(Encrypt(key));

    /// <summary>Clears the whole store, entries not written through this class included.</summary>
    public static void DeleteAll() => Runtime.Current.Store.DeleteAll();

    private static string Encrypt(string toE) => Convert.ToBase64String(CreateCipher().Encrypt(Encoding.UTF8.GetBytes(toE)));

    /// <summary>Null when <paramref name="toD"/> is not Base64, not a whole number of blocks, badly padded or not UTF-8.</summary>
    private static string? Decrypt(string toD)
    {
        try
        {
            return CreateCipher().Decrypt(Convert.FromBase64String(toD)) is { } plain ? StrictUtf8.GetString(plain) : null;
        }
        catch (Exception e) when (e is FormatException or ArgumentException)
        {
            return null;
        }
    }

    // A fresh cipher per call: no round keys are kept between operations.
    private static Aes256Ecb CreateCipher() => new(Encoding.UTF8.GetBytes(GameSettings.Current.prefs_key));
}
