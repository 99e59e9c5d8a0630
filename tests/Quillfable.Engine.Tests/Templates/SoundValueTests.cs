/*
 * Checks how a sound named in a template becomes an AudioClip: from the clips already registered,
 * or from a WAV file in the Sounds folder. Each test writes a small template into its own
 * temporary folder and starts an engine there. The last test skips templates and feeds WavReader
 * directly, with bytes built by the Wav helper.
 */
using System.Buffers.Binary;
using Quillfable.Engine.Services;
using Quillfable.Engine.Templates;
using Quillfable.Engine.Tests.Templates.Components;

namespace Quillfable.Engine.Tests.Templates;

public sealed class SoundValueTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so no two cases share this folder; Dispose
    /// removes it with all its files.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("quillfable-content-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Writes the template as Beep.yaml, which tests then load as "Beep". Starting the engine
    /// replaces Runtime.Current, so clips must be registered after this call.
    /// </summary>
    private ContentLibrary StartWith(string template)
    {
        Directory.CreateDirectory(Path.Combine(_root, "Sounds"));
        File.WriteAllText(Path.Combine(_root, "Beep.yaml"), template);
        return Runtime.Start(new RuntimeOptions { ContentRoot = _root }).Content;
    }

    [Fact]
    public void RegisteredClipIsFoundByName()
    {
        var content = StartWith("kind: prefab\nname: Speaker\ncomponents:\n  - FixtureSound: {clip: click}\n");
        var click = new AudioClip("click", [0f, 0.5f]);
        // Registration has to precede Load, because clip names are looked up while the template
        // loads; an unknown one fails there.
        Runtime.Current.Audio.Register(click);

        var speaker = content.Instantiate(content.Load("Beep")).GetComponent<FixtureSound>()!;

        Assert.Same(click, speaker.clip);
    }

    [Fact]
    public void WavFileInSoundsIsReadAndRegistered()
    {
        var content = StartWith("kind: prefab\nname: Speaker\ncomponents:\n  - FixtureSound: {clip: beep}\n");
        // The engine is already running, but the file only has to exist before the template that
        // names it is loaded.
        File.WriteAllBytes(Path.Combine(_root, "Sounds", "beep.wav"), Wav(channels: 1, bits: 16, rate: 8000, [0, 16384, -32768]));

        var clip = content.Instantiate(content.Load("Beep")).GetComponent<FixtureSound>()!.clip!;

        Assert.Same(clip, Runtime.Current.Audio.Find("beep"));
        Assert.Equal(8000, clip.SampleRate);
        // 16-bit samples are divided by 32768, so 16384 becomes 0.5 and -32768 becomes exactly -1.
        Assert.Equal([0f, 0.5f, -1f], clip.Samples);
    }

    [Fact]
    public void DamagedWavFileFailsNamingTheTemplateLine()
    {
        var content = StartWith("kind: prefab\nname: Speaker\ncomponents:\n  - FixtureSound: {clip: beep}\n");
        // Twelve bytes are too few for a WAV header and do not start with the RIFF mark.
        File.WriteAllBytes(Path.Combine(_root, "Sounds", "beep.wav"), [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12]);

        var e = Assert.Throws<TemplateException>(() => content.Load("Beep"));

        Assert.Equal(("Beep.yaml", 4L), (e.File, e.Line));
        Assert.Contains("Sounds/beep.wav", e.Message);
    }

    /// <summary>
    /// Stereo pairs are averaged: 16384 and -16384 give 0. 8-bit samples are unsigned around 128,
    /// so 192 becomes (192 - 128) / 128 = 0.5 and 0 becomes -1.
    /// </summary>
    [Theory]
    [InlineData(1, 16, new short[] { 0, 16384 }, new[] { 0f, 0.5f })]
    [InlineData(2, 16, new short[] { 16384, -16384, 32767, 32767 }, new[] { 0f, 32767f / 32768f })]
    [InlineData(1, 8, new short[] { 128, 192, 0 }, new[] { 0f, 0.5f, -1f })]
    public void WavSamplesAreMixedToMono(int channels, int bits, short[] samples, float[] expected)
    {
        var clip = WavReader.Read("x", Wav(channels, bits, 22050, samples));
        Assert.Equal(expected, clip.Samples);
    }

    /// <summary>
    /// Builds a PCM WAV file in memory: a 44-byte header, then the samples. Stereo samples must be
    /// passed interleaved, left then right, and 8-bit ones as values from 0 to 255, since they are
    /// cast to a byte.
    /// </summary>
    private static byte[] Wav(int channels, int bits, int rate, short[] samples)
    {
        int bytes = bits / 8;
        var data = new byte[samples.Length * bytes];
        for (int i = 0; i < samples.Length; i++)
        {
            if (bytes == 2) BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), samples[i]);
            else data[i] = (byte)samples[i];
        }
        var wav = new byte[44 + data.Length];
        "RIFF"u8.CopyTo(wav);
        // The RIFF size leaves out the first 8 bytes of the file, hence 44 - 8 = 36 plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(4), 36 + data.Length);
        "WAVEfmt "u8.CopyTo(wav.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(24), rate);
        // Bytes per second: 8000 Hz mono at 16 bits gives 8000 * 1 * 2 = 16000.
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(28), rate * channels * bytes);
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(32), (short)(channels * bytes));
        BinaryPrimitives.WriteInt16LittleEndian(wav.AsSpan(34), (short)bits);
        "data"u8.CopyTo(wav.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(wav.AsSpan(40), data.Length);
        data.CopyTo(wav.AsSpan(44));
        return wav;
    }
}
