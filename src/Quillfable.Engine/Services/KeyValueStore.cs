using System.Text.Json;

namespace Quillfable.Engine.Services;

/// <summary>
/// Text keys to text values, kept as one JSON object in <c>prefs.json</c>. Changes are written at the
/// end of every frame in which something changed, and on <see cref="Save"/>; a write goes to a
/// temporary file that is flushed and renamed over the old one, so a crash never leaves half a file.
/// With <see cref="WritesInBackground"/> the writing is done by one writer thread, in order, and the
/// caller goes on at once; <see cref="IsWritten"/> and <see cref="WaitForWrites"/> tell when it is on
/// disk. A damaged file is moved aside and the store starts empty.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly string? _path;
    // Handed a copy of the values: the writer thread also serialises them, off the game's thread.
    private readonly StoreFileWriter<Dictionary<string, string>>? _writer;
    private long _syncTicket;
    private bool _dirty;

    public KeyValueStore(string? directory, bool writesInBackground = false)
    {
        if (directory is null) return;
        _path = Path.Combine(directory, FileName);
        if (writesInBackground) _writer = new StoreFileWriter<Dictionary<string, string>>(values => WriteFile(KeyValueStoreJson.Write(values)));
        Load();
    }

    public bool WritesInBackground => _writer is not null;

    /// <summary>The ticket of the latest save (0 before any): <see cref="IsWritten"/> tells when it is on disk.</summary>
    public long LatestSave => _writer?.LatestTicket ?? _syncTicket;

    /// <summary>Whether the save with <paramref name="ticket"/>, and every one before it, has been written (or its failure logged).</summary>
    public bool IsWritten(long ticket) => _writer?.IsWritten(ticket) ?? true;

    /// <summary>Blocks until every save so far has been written (or its failure logged).</summary>
    public void WaitForWrites() => _writer?.WaitForWrites();

    /// <summary>Saves what changed and waits for it to be on disk (hosts at exit, the crash report).</summary>
    public void SaveAndWait()
    {
        Save();
        WaitForWrites();
    }

    public string? FilePath => _path;

    public int Count => _values.Count;

    public IReadOnlyDictionary<string, string> Entries => _values;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        _dirty = true;
    }

    public void DeleteKey(string key)
    {
        if (_values.Remove(key)) _dirty = true;
    }

    public void DeleteAll()
    {
        if (_values.Count == 0) return;
        _values.Clear();
        _dirty = true;
    }

    /// <summary>Writes now (the game's save-to-disk); in the background, hands the contents to the writer.</summary>
    public void Save()
    {
        _dirty = false;
        if (_path is null) return;
        if (_writer is not null)
        {
            _writer.HandOver(new Dictionary<string, string>(_values, StringComparer.Ordinal));
            return;
        }
        _syncTicket++;
        if (!WriteFile(KeyValueStoreJson.Write(_values))) _dirty = true; // try again at the end of the next frame
    }

    internal void FlushIfDirty()
    {
        // A failed background write is tried again, as a failed one on this thread is.
        if (_writer is not null && _writer.TakeFailure()) _dirty = true;
        if (_dirty) Save();
    }

    private bool WriteFile(byte[] contents)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var temp = _path + ".tmp";
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, _path!, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Saving {_path} failed: {e.Message}");
            return false;
        }
    }

    private void Load()
    {
        if (_path is null || !File.Exists(_path)) return;
        try
        {
            foreach (var (k, v) in KeyValueStoreJson.Read(File.ReadAllText(_path))) _values[k] = v;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            var aside = $"{_path}.damaged-{DateTime.UtcNow:yyyyMMddTHHmmssfff}";
            try { File.Move(_path, aside); } catch (IOException) { }
            _values.Clear();
            Log.Error($"The save file {_path} is damaged ({e.Message}); moved to {aside} and started from defaults");
        }
    }
}
