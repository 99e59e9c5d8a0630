namespace Quillfable.Engine.Services;

/// <summary>A component that plays one-shot clips through the engine's audio service.</summary>
public sealed class AudioSource : Component
{
    public float volume = 1f;

    public void PlayOneShot(AudioClip? clip) => Runtime.Current.Audio.PlayOneShot(clip, volume);

    public void PlayOneShot(AudioClip? clip, float volumeScale) => Runtime.Current.Audio.PlayOneShot(clip, volume * volumeScale);
}
