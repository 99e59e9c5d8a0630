using Quillfable.Desktop.Rendering;

namespace Quillfable.Desktop.Tests.Rendering;

/// <summary>The upload's alpha premultiplication: every colour and alpha pair rounds to the nearest of c·a/255.</summary>
public sealed class PremultiplyTests
{
    [Fact]
    public void EveryColourAndAlphaRoundsToTheNearestPremultipliedValue()
    {
        var from = new byte[256 * 256 * 4];
        for (int a = 0; a < 256; a++)
            for (int c = 0; c < 256; c++)
            {
                int i = (a * 256 + c) * 4;
                from[i] = (byte)c;
                from[i + 1] = (byte)(255 - c);
                from[i + 2] = (byte)(c ^ 0x5A);
                from[i + 3] = (byte)a;
            }
        // The whole table, and rows whose length leaves pixels after the last group of four.
        foreach (int length in new[] { from.Length, 4 * 7, 4 * 1021 })
        {
            var part = from.AsSpan(from.Length - length);
            var to = new byte[length];
            GpuTextureCache.Premultiply(part, to);
            for (int i = 0; i < length; i += 4)
            {
                int a = part[i + 3];
                for (int k = 0; k < 3; k++)
                    Assert.True(to[i + k] == (part[i + k] * a + 127) / 255, $"colour {part[i + k]} at alpha {a} gave {to[i + k]} ({length} bytes)");
                Assert.Equal(a, to[i + 3]);
            }
        }
    }
}
