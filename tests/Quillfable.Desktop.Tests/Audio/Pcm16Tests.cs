/*
 * Pins how float samples become 16-bit PCM: two bytes each, scaled by 32767, limited to -1 to 1,
 * with NaN written as zero.
 */
using Quillfable.Desktop.Audio;

namespace Quillfable.Desktop.Tests.Audio;

public sealed class Pcm16Tests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, short.MaxValue)]
    [InlineData(-1f, -short.MaxValue)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, short.MaxValue)]
    [InlineData(-3f, -short.MaxValue)]
    [InlineData(float.NaN, 0)]
    public void SamplesBecomeLittleEndianShorts(float sample, short expected)
    {
        // 0.5 × 32767 is 16383.5, so the expected 16384 shows that the product is rounded, not cut
        // off.
        var bytes = Pcm16.FromFloat([sample]);
        Assert.Equal(2, bytes.Length);
        Assert.Equal(expected, BitConverter.ToInt16(bytes, 0));
    }

    [Fact]
    public void SampleOrderIsKept()
    {
        var bytes = Pcm16.FromFloat([0f, 1f, -1f]);
        Assert.Equal([0, short.MaxValue, -short.MaxValue], Enumerable.Range(0, 3).Select(i => BitConverter.ToInt16(bytes, 2 * i)));
    }
}
