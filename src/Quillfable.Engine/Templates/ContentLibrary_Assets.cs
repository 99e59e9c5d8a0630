using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Templates;

public sealed partial class ContentLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    private readonly Dictionary<(Templates.Values.TextSpriteValue Value, string Text, string? Face, bool Rtl), Sprite> _textSprites = new();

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

    /// <summary>The sprite of a text sprite value in this text, face and direction, rasterised once in this run.</summary>
    internal Sprite TextSprite(Templates.Values.TextSpriteValue value, string text, string? face, bool rtl)
    {
        if (!_textSprites.TryGetValue((value, text, face, rtl), out var sprite))
            _textSprites[(value, text, face, rtl)] = sprite = value.Make(text, face, rtl);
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
    /// art and text sprites only they used, and asks for the garbage they leave to be collected. The
    /// game calls it before each level load; a dropped template is loaded again (from its parsed form)
    /// when next asked for, and anyone still holding it can keep copying it.
    /// </summary>
    public void UnloadUnused()
    {
        var keep = new HashSet<Template>();
        foreach (var t in _templates.Values)
            if (HasLiveCopy(t) || _ahead.Contains(t)) Keep(t, keep);
        foreach (var key in _templates.Where(e => !keep.Contains(e.Value)).Select(e => e.Key).ToList())
            _templates.Remove(key);
        foreach (var gone in _liveRoots.Keys.Where(t => !keep.Contains(t)).ToList())
            if (!HasLiveCopy(gone)) _liveRoots.Remove(gone);
        var texts = keep.SelectMany(t => t.TextSprites).ToHashSet();
        // A plain loop, as in TextRasterizer.ForgetUnused.
        foreach (var entry in _textSprites)
            if (!texts.Contains(entry.Key.Value)) _textSprites.Remove(entry.Key);
        var art = new HashSet<string>(keep.SelectMany(t => t.ArtFiles), StringComparer.Ordinal);
        var dropped = _sprites.Keys.Where(k => !art.Contains(k)).ToList();
        foreach (var key in dropped) _sprites.Remove(key);
        // Their rasterised textures go too (whatever still draws one keeps its own reference), and text
        // not used lately; not for a rehearsal, whose switches are not the player's.
        if (Runtime.Current.Options.Rehearsal) return;
        ArtLibrary.Release(dropped.Select(k => ContentPath.Full(Root, k)).OfType<string>().ToHashSet(StringComparer.Ordinal));
        TextRasterizer.ForgetUnused();
        // What was dropped is garbage now: collected in the background, or in the window between two frames.
        Runtime.Current.Garbage.Request();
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
