namespace Quillfable.Engine.Services;

/// <summary>
/// The game's four sounds, synthesised at start-up so no sound files ship: "click", "correct",
/// "error" and "coins". Every host (window or headless) registers them the same way.
/// </summary>
public static class SoundBank
{
    public const string Click = "click";
    public const string Correct = "correct";
    public const string Error = "error";
    public const string Coins = "coins";
    public const int SampleRate = 44100;

    public static IReadOnlyList<AudioClip> Create() =>
    [
        new AudioClip(Click, Tone([(1800f, 0.035f)], decay: 90f, harmonics: 0.2f), SampleRate),
        new AudioClip(Correct, Tone([(523.25f, 0.10f), (659.25f, 0.10f), (783.99f, 0.22f)], decay: 9f, harmonics: 0.25f), SampleRate),
        new AudioClip(Error, Tone([(220f, 0.14f), (164.81f, 0.24f)], decay: 6f, harmonics: 0.6f), SampleRate),
        new AudioClip(Coins, Tone([(987.77f, 0.07f), (1318.51f, 0.20f)], decay: 14f, harmonics: 0.15f), SampleRate),
    ];

    public static void RegisterAll(AudioService audio)
    {
        foreach (var clip in Create()) audio.Register(clip);
    }

    /// <summary>
    /// Notes played one after another. Each note is a sine with some of its odd harmonics (a softened
    /// square for the buzzier sounds), a 4 ms attack against clicks at the start, and an exponential
    /// decay; the last 5 ms fade to silence so the clip never ends on a step.
    /// </summary>
    private static float[] Tone((float Frequency, float Seconds)[] notes, float decay, float harmonics)
    {
        int total = 0;
        foreach (var (_, seconds) in notes) total += (int)(seconds * SampleRate);
        var samples = new float[total];
        int offset = 0;
        int attack = SampleRate / 250, release = SampleRate / 200;
        foreach (var (frequency, seconds) in notes)
        {
            int count = (int)(seconds * SampleRate);
            for (int i = 0; i < count; i++)
            {
                float t = (float)i / SampleRate;
                float phase = 2f * MathF.PI * frequency * t;
                float wave = MathF.Sin(phase) + harmonics * MathF.Sin(3f * phase) / 3f + harmonics * MathF.Sin(5f * phase) / 5f;
                float envelope = MathF.Exp(-decay * t) * Math.Min(1f, (float)i / attack) * Math.Min(1f, (float)(count - i) / release);
                samples[offset + i] = 0.45f * wave * envelope;
            }
            offset += count;
        }
        return samples;
    }
}
