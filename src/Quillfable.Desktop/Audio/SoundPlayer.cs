using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;
using Quillfable.Engine.Services;

namespace Quillfable.Desktop.Audio;

/// <summary>
/// Plays the engine's one-shots on the sound device. Each clip becomes a sound effect once, on first
/// use. Without a working device the first failure is logged and the game runs silent from then on.
/// </summary>
public sealed class SoundPlayer : IDisposable
{
    private readonly AudioService _audio;
    private readonly ConditionalWeakTable<AudioClip, SoundEffect> _effects = new();
    private readonly List<SoundEffect> _owned = new();
    private bool _silent;

    public SoundPlayer(AudioService audio)
    {
        _audio = audio;
        _audio.OneShot += Play;
    }

    public bool Silent => _silent;

    /// <summary>
    /// Opens the sound device with a moment of silence made and dropped, on a worker while the window
    /// is made (nothing else uses the device until this has ended); the clips made later find it open.
    /// A device that fails here is left to <see cref="Prepare"/> to find out and log.
    /// </summary>
    public static void OpenDevice()
    {
        using var timed = Engine.Diagnostics.StartupPhases.Measure("sound device open");
        try { new SoundEffect(new byte[4], 22050, AudioChannels.Mono).Dispose(); }
        // Whatever fails here fails again, and is logged, on the first clip.
        catch (Exception) { }
    }

    /// <summary>Converts the clips ahead of their first use, which also finds out at start-up whether a device works.</summary>
    public void Prepare(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips) Guarded(clip, () => EffectFor(clip));
    }

    private void Play(AudioClip clip, float volume) =>
        Guarded(clip, () => EffectFor(clip).Play(Math.Clamp(volume, 0f, 1f), 0f, 0f));

    private SoundEffect EffectFor(AudioClip clip)
    {
        if (!_effects.TryGetValue(clip, out var effect))
        {
            effect = new SoundEffect(Pcm16.FromFloat(clip.Samples), clip.SampleRate, AudioChannels.Mono);
            _effects.Add(clip, effect);
            _owned.Add(effect);
        }
        return effect;
    }

    private void Guarded(AudioClip clip, Action use)
    {
        if (_silent || clip.Samples.Length == 0) return;
        try
        {
            use();
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: drop this one only.
        }
        catch (ArgumentException e)
        {
            Log.Write($"Sound '{clip.Name}' cannot be played: {e.Message}");
        }
        catch (Exception e)
        {
            // NoAudioHardwareException, or the audio library failing to start at all.
            _silent = true;
            Log.Error($"No usable sound device ({e.GetType().Name}: {e.Message}); running silent");
        }
    }

    public void Dispose()
    {
        _audio.OneShot -= Play;
        foreach (var effect in _owned) effect.Dispose();
        _owned.Clear();
    }
}
