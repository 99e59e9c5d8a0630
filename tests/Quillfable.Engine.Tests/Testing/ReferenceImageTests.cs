/*
 * Checks the image comparison used for visual tests: a frame is shrunk by block averaging,
 * compared with a stored small picture, and judged by two measures, the mean difference and the
 * share of differing pixels. The tests draw a simple card on grey and confirm that faint changes
 * pass while visible ones fail.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Testing;

namespace Quillfable.Engine.Tests.Testing;

public sealed class ReferenceImageTests
{
    /// <summary>
    /// Draws a card half the frame wide and half as high, centred vertically. For 200 by 300 with
    /// cardLeft 50 it covers x 50 to 149 and y 75 to 224.
    /// </summary>
    private static Texture2D Card(int width, int height, int cardLeft, Color card)
    {
        var frame = new Texture2D(width, height);
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            frame.SetPixel(x, y, x >= cardLeft && x < cardLeft + width / 2 && y >= height / 4 && y < height * 3 / 4 ? card : new Color(0.3f, 0.3f, 0.3f));
        return frame;
    }

    [Fact]
    public void ShrinkingAveragesEachBlock()
    {
        var frame = new Texture2D(4, 2);
        frame.SetPixel(0, 0, Color.White);
        frame.SetPixel(1, 1, Color.White);
        // Each 2 by 2 block becomes one pixel: the left block has two white pixels of four, giving
        // 0.5, and the right one has none.
        var small = ReferenceImage.Shrunk(frame, 2);
        Assert.Equal((2, 1), (small.Width, small.Height));
        Assert.Equal(0.5f, small.GetPixel(0, 0).R, 0.01f);
        Assert.Equal(0f, small.GetPixel(1, 0).R, 0.01f);
    }

    [Fact]
    public void AFaintChangeIsWithinToleranceButAMovedRecolouredOrMissingCardIsNot()
    {
        var reference = ReferenceImage.Shrunk(Card(200, 300, 50, Color.White), ReferenceImage.Shrink);
        var faint = Card(200, 300, 50, new Color(0.97f, 0.97f, 0.97f));
        // One black pixel is averaged with its block, so it must not fail the comparison by
        // itself.
        faint.SetPixel(100, 150, Color.Black);

        var same = ReferenceImage.Compare(ReferenceImage.Shrunk(faint, ReferenceImage.Shrink), reference);
        // A match needs both measures within tolerance, while the check on wrong frames below
        // needs just one to be exceeded.
        Assert.True(same.Mean <= ReferenceImage.MeanTolerance && same.DifferingShare <= ReferenceImage.DifferingShareTolerance, same.ToString());

        // The card moved by 40 pixels, then recoloured, then drawn in the background grey so that
        // it vanishes.
        foreach (var wrong in new[] { Card(200, 300, 90, Color.White), Card(200, 300, 50, new Color(1f, 0.48f, 0.35f)), Card(200, 300, 50, new Color(0.3f, 0.3f, 0.3f)) })
        {
            var off = ReferenceImage.Compare(ReferenceImage.Shrunk(wrong, ReferenceImage.Shrink), reference);
            Assert.True(off.Mean > ReferenceImage.MeanTolerance || off.DifferingShare > ReferenceImage.DifferingShareTolerance, off.ToString());
        }
        // Frames of different sizes are not compared pixel by pixel; they count as wholly
        // different, with both measures at 1.
        Assert.Equal((1f, 1f), ReferenceImage.Compare(reference, ReferenceImage.Shrunk(Card(300, 300, 50, Color.White), ReferenceImage.Shrink)));
    }

    [Fact]
    public void AFrameUnlikeItsReferenceFailsTheAssertion()
    {
        var folder = Directory.CreateTempSubdirectory("quillfable-reference-");
        try
        {
            // The stored reference is already shrunk, whereas AssertMatches is given the full-size
            // frame.
            File.WriteAllBytes(Path.Combine(folder.FullName, "card.png"),
                TexturePng.Encode(ReferenceImage.Shrunk(Card(200, 300, 50, Color.White), ReferenceImage.Shrink)));
            ReferenceImage.AssertMatches(Card(200, 300, 50, Color.White), folder.FullName, "card");
            Assert.Throws<ReferenceMismatchException>(() => ReferenceImage.AssertMatches(Card(200, 300, 90, Color.White), folder.FullName, "card"));
            // A missing reference is an error of its own, so a mistyped name cannot pass as a
            // match.
            Assert.Throws<FileNotFoundException>(() => ReferenceImage.AssertMatches(Card(200, 300, 50, Color.White), folder.FullName, "none"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
