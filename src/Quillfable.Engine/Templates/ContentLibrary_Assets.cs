using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Templates;

public sealed partial class ContentLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    internal bool ContentFileExists(string cleanRelative) => ContentPath.Full(Root, cleanRelative) is { } full && File.Exists(full);

    /// <summary>An SVG sprite at 100 px per unit, rasterised once and shared by every template that names it.</summary>
    internal Sprite? LoadSprite(string cleanRelative)
    {
        if (_sprites.TryGetValue(cleanRelative, out var cached)) return cached;
        var full = ContentPath.Full(Root, cleanRelative);
        var sprite = full is null ? null : ArtLibrary.LoadSvgSprite(full, PixelsPerUnit);
        if (sprite is not null) _sprites[cleanRelative] = sprite;
        return sprite;
    }

    /// <summary>A clip the audio service knows by name, else Sounds/NAME.wav (registered on first use); null if neither.</summary>
    internal AudioClip? FindClip(string name, string fromFile, long line)
    {
        var audio = Runtime.Current.Audio;
        if (audio.Find(name) is { } clip) return clip;
        var clean = ContentPath.Clean($"{SoundFolder}/{name}.wav");
        if (clean is null || ContentPath.Full(Root, clean) is not { } full || !File.Exists(full)) return null;
        try { clip = WavReader.Read(name, File.ReadAllBytes(full)); }
        catch (InvalidDataException e) { throw new TemplateException(fromFile, line, $"sound file {clean}: {e.Message}"); }
        audio.Register(clip);
        return clip;
    }

    /// <summary>
    /// Drops the templates no live copy uses (directly, or through a template that one does) and the
    /// art only they used. The game calls it before each level load; a dropped template is parsed
    /// again when next loaded, and anyone still holding it can keep copying it.
    /// </summary>
    public void UnloadUnused()
    {
        var keep = new HashSet<Template>();
        foreach (var t in _templates.Values)
            if (t.HasLiveCopy() || _ahead.Contains(t)) Keep(t, keep);
        foreach (var key in _templates.Where(e => !keep.Contains(e.Value)).Select(e => e.Key).ToList())
            _templates.Remove(key);
        var art = new HashSet<string>(keep.SelectMany(t => t.ArtFiles), StringComparer.Ordinal);
        var dropped = _sprites.Keys.Where(k => !art.Contains(k)).ToList();
        foreach (var key in dropped) _sprites.Remove(key);
        // Their rasterised textures go too (whatever still draws one keeps its own reference), and text
        // not used lately.
        ArtLibrary.Release(dropped.Select(k => ContentPath.Full(Root, k)).OfType<string>().ToHashSet(StringComparer.Ordinal));
        TextRasterizer.ForgetUnused();
    }

    private static void Keep(Template t, HashSet<Template> keep)
    {
        if (!keep.Add(t)) return;
        foreach (var used in t.Uses) Keep(used, keep);
    }

    internal int CachedSpriteCount => _sprites.Count;

    /// <summary>The phrase table; a missing or damaged file is logged and gives no phrases.</summary>
    internal IEnumerable<KeyValuePair<string, Dictionary<string, string>>> LoadPhraseTable()
    {
        var full = ContentPath.Full(Root, PhraseTableReader.File);
        if (full is null || !File.Exists(full))
        {
            Log.Error($"Phrase table {PhraseTableReader.File} not found in {Root}");
            return [];
        }
        try { return PhraseTableReader.Read(File.ReadAllText(full)); }
        catch (TemplateException e)
        {
            Log.Error($"Phrase table not loaded: {e.Message}");
            return [];
        }
    }
}
