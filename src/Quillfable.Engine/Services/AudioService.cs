namespace Quillfable.Engine.Services;

/// <summary>
/// One-shot playback. The engine only records what should sound; the host plays it (or nothing, where
/// there is no audio device). Clips are registered by name so template data can refer to them.
/// </summary>
public sealed class AudioService
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);
    private readonly List<string> _played = new();

    /// <summary>Raised for every one-shot; the host plays the clip.</summary>
    public event Action<AudioClip, float>? OneShot;

    /// <summary>Names of the clips played so far (tests read it).</summary>
    public IReadOnlyList<string> Played => _played;

    public void Register(AudioClip clip) => _clips[clip.Name] = clip;

    /// <summary>Every clip registered, in no particular order.</summary>
    public IEnumerable<AudioClip> Clips => _clips.Values;

    public AudioClip? Find(string name) => _clips.TryGetValue(name, out var c) ? c : null;

    public void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip is null) return;
        _played.Add(clip.Name);
        if (_played.Count > 1000) _played.RemoveRange(0, 500);
        OneShot?.Invoke(clip, volume);
    }
}
