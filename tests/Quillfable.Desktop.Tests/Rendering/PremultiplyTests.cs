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
        var to = new byte[from.Length];
        GpuTextureCache.Premultiply(from, to);

        for (int i = 0; i < from.Length; i += 4)
        {
            int a = from[i + 3];
            for (int k = 0; k < 3; k++)
                Assert.True(to[i + k] == (from[i + k] * a + 127) / 255, $"colour {from[i + k]} at alpha {a} gave {to[i + k]}");
            Assert.Equal(a, to[i + 3]);
        }
    }
}
