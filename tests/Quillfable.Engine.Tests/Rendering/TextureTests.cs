/*
 * Checks how a Texture2D tells its host which area to upload, and that PNG encoding and decoding
 * keep the pixels. Edits collect in a dirty rectangle, Apply publishes it as PendingUpload, and
 * TakePendingUpload returns and clears it.
 */
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void AppliesPublishTheUnionOfDirtyRectanglesUntilTheHostTakesIt()
    {
        var texture = new Texture2D(16, 16);
        // A new texture has never been uploaded, so it starts with its whole area pending.
        Assert.Equal(new RectInt(0, 0, 16, 16), texture.TakePendingUpload());
        Assert.Null(texture.PendingUpload);

        texture.SetPixel(1, 1, Color.Red);
        texture.SetPixel(5, 3, Color.Red);
        texture.Apply();
        // Both ends count: columns 1 to 5 and rows 1 to 3 make 5 × 3.
        Assert.Equal(new RectInt(1, 1, 5, 3), texture.PendingUpload);

        texture.MarkDirty(10, 10, 4, 4);
        texture.Apply();
        // The first rectangle was not taken yet, so the two merge: from 1 up to 14 is 13 each way.
        Assert.Equal(new RectInt(1, 1, 13, 13), texture.TakePendingUpload());
        Assert.Equal(2, texture.Version);

        texture.MarkDirty(14, 14, 5, 5);
        texture.Apply();
        // 14 + 5 passes the edge at 16, so the rectangle is cut to 2 × 2.
        Assert.Equal(new RectInt(14, 14, 2, 2), texture.TakePendingUpload());

        texture.Apply();
        Assert.Null(texture.PendingUpload);
        // Three applies had changes; the last had none and leaves the version alone.
        Assert.Equal(3, texture.Version);
    }

    [Fact]
    public void PngKeepsPixelsRowsAndStraightAlpha()
    {
        var texture = new Texture2D(3, 2);
        texture.SetPixel(0, 0, Color.Red);
        texture.SetPixel(2, 1, new Color(0, 0, 1));
        texture.SetPixel(1, 1, new Color(0, 1, 0, 0.5f));
        texture.Apply();

        var decoded = TexturePng.Decode(TexturePng.Encode(texture));

        Assert.NotNull(decoded);
        Assert.Equal((3, 2), (decoded.Width, decoded.Height));
        // Compared as packed bytes, since an alpha of 0.5 has no exact 8-bit value.
        for (int y = 0; y < 2; y++)
        for (int x = 0; x < 3; x++)
            Assert.Equal(texture.GetPixel(x, y).ToRgba32(), decoded.GetPixel(x, y).ToRgba32());
    }

    [Fact]
    public void DecodingSomethingThatIsNotAnImageGivesNull() =>
        Assert.Null(TexturePng.Decode("not a png"u8.ToArray()));
}
