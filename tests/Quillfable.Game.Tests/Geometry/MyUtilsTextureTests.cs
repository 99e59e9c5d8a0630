using Quillfable.Engine;
using Quillfable.Engine.Rendering;
using Quillfable.Game.Geometry;

namespace Quillfable.Game.Tests.Geometry;

public sealed class MyUtilsTextureTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>Red on the left half, blue on the right, <paramref name="width"/> texels wide and one high.</summary>
    private static Texture2D Halves(int width)
    {
        var texture = new Texture2D(width, 1, "halves");
        for (int x = 0; x < width; x++) texture.SetPixel(x, 0, x < width / 2 ? Red : Blue);
        texture.Apply();
        return texture;
    }

    private static void AssertColor(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 2);
        Assert.Equal(expected.G, actual.G, 2);
        Assert.Equal(expected.B, actual.B, 2);
        Assert.Equal(expected.A, actual.A, 2);
    }

    [Fact]
    public void TheOwnSizeStillResamplesAtEachPixelsLowerLeftCorner()
    {
        var scaled = MyUtils.ScaleTexture2D(Halves(2), 2, 1);

        // Pixel 0's corner is the texture's edge (clamped); pixel 1's corner lies between the two texels.
        AssertColor(Red, scaled.GetPixel(0, 0));
        AssertColor(Color.Lerp(Red, Blue, 0.5f), scaled.GetPixel(1, 0));
    }

    [Theory]
    [InlineData(8, 2)]
    [InlineData(3, 5)]
    [InlineData(1, 1)]
    public void TheResultHasTheTargetSizeAndIsPublishedOnce(int width, int height)
    {
        var source = Halves(4);
        var scaled = MyUtils.ScaleTexture2D(source, width, height);

        Assert.Equal((width, height), (scaled.Width, scaled.Height));
        Assert.Equal(1, scaled.Version);
        AssertColor(Red, scaled.GetPixel(0, 0));
        AssertColor(Red, scaled.GetPixel(0, height - 1));
        Assert.Equal(1, source.Version);
    }

    [Fact]
    public void UpscalingBlendsNeighboursBilinearly()
    {
        var source = new Texture2D(2, 2, "corners");
        source.SetPixel(0, 0, Color.Black);
        source.SetPixel(1, 0, Color.White);
        source.SetPixel(0, 1, Color.White);
        source.SetPixel(1, 1, Color.Black);
        source.Apply();

        var scaled = MyUtils.ScaleTexture2D(source, 4, 4);

        // (2, 2) samples the centre of the 2 × 2 source: the mean of all four texels.
        AssertColor(new Color(0.5f, 0.5f, 0.5f), scaled.GetPixel(2, 2));
        AssertColor(Color.Black, scaled.GetPixel(0, 0));
        // Along the bottom row: texel 0's centre, halfway between the texels, texel 1's centre.
        AssertColor(Color.Black, scaled.GetPixel(1, 0));
        AssertColor(new Color(0.5f, 0.5f, 0.5f), scaled.GetPixel(2, 0));
        AssertColor(Color.White, scaled.GetPixel(3, 0));
    }
}
