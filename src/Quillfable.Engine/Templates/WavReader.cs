/*
 * Walks the chunks of a WAV byte array once, keeping the format fields and a view of the sample
 * bytes. Both are checked only after the walk, so the two chunks may come in either order. Mix
 * then turns the interleaved samples into floats.
 */
using System.Buffers.Binary;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Templates;

/// <summary>Reads 8- or 16-bit PCM WAV data into a mono clip (channels are averaged).</summary>
internal static class WavReader
{
    public static AudioClip Read(string name, byte[] data)
    {
        var span = data.AsSpan();
        if (span.Length < 12 || !span[..4].SequenceEqual("RIFF"u8) || !span.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF/WAVE file");
        int channels = 0, rate = 0, bits = 0;
        ReadOnlySpan<byte> samples = default;
        bool haveData = false;
        for (int at = 12; at + 8 <= span.Length;)
        {
            var id = span.Slice(at, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(span.Slice(at + 4, 4));
            if (size < 0 || at + 8 + size > span.Length) throw new InvalidDataException("a chunk runs past the end of the file");
            var body = span.Slice(at + 8, size);
            if (id.SequenceEqual("fmt "u8))
            {
                // The 16-byte minimum covers the reads below, the last of which takes bytes 14 and
                // 15.
                if (size < 16 || BinaryPrimitives.ReadInt16LittleEndian(body) != 1) throw new InvalidDataException("only PCM sound data is supported");
                channels = BinaryPrimitives.ReadInt16LittleEndian(body[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(body[4..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(body[14..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                samples = body;
                haveData = true;
            }
            // Chunks are padded to an even length: a size of 5 advances 8 + 5 + 1 = 14 bytes.
            at += 8 + size + (size & 1);
        }
        // The zeros set at the start also land here when no format chunk was found.
        if (channels <= 0 || rate <= 0 || (bits != 8 && bits != 16)) throw new InvalidDataException("missing or unsupported format (8- or 16-bit PCM)");
        if (!haveData) throw new InvalidDataException("no sound data");
        return new AudioClip(name, Mix(samples, channels, bits / 8), rate);
    }

    private static float[] Mix(ReadOnlySpan<byte> data, int channels, int bytesPerSample)
    {
        // Integer division drops an incomplete last frame: 10 bytes of 16-bit stereo give 2
        // frames.
        int frames = data.Length / (channels * bytesPerSample);
        var mono = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            float sum = 0;
            for (int c = 0; c < channels; c++)
            {
                int at = (f * channels + c) * bytesPerSample;
                // 16-bit samples are signed, but 8-bit ones are unsigned around 128, so 0 becomes
                // -1 and 128 becomes 0.
                sum += bytesPerSample == 2 ? BinaryPrimitives.ReadInt16LittleEndian(data[at..]) / 32768f : (data[at] - 128) / 128f;
            }
            mono[f] = sum / channels;
        }
        return mono;
    }
}
