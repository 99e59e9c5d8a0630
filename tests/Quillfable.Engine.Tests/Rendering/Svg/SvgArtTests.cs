/*
 * Checks the SVG drawing by parsing small pieces of markup, painting them on a transparent bitmap
 * and reading single pixels back. Every test goes through Draw, and most compare colours through
 * Near, which allows small rounding differences, while an alpha of 0 shows that nothing was
 * painted at a spot. The sample points lie away from edges, where smoothing would blur the result,
 * so moving a shape means working its points out again.
 */
using Quillfable.Engine.Rendering.Svg;
using SkiaSharp;

namespace Quillfable.Engine.Tests.Rendering.Svg;

/// <summary>What the art draws, read back pixel by pixel at spots well inside or outside each shape.</summary>
public sealed class SvgArtTests
{
    /// <summary>
    /// Sizes the bitmap from the art's own width and height, rounded up so that a fraction of a
    /// pixel is not cut off. The caller owns the bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Draw(string markup, float scale = 1f)
    {
        var art = SvgArt.Parse(markup);
        // Unpremultiplied pixels keep the full colour beside its alpha, so half-transparent red
        // reads back as (255, 0, 0, 128) and not with a halved red.
        var bitmap = new SKBitmap(new SKImageInfo((int)MathF.Ceiling(art.Width * scale), (int)MathF.Ceiling(art.Height * scale), SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(scale);
        art.Draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Compares each channel on its own, alpha included, so a right colour with the wrong opacity
    /// fails as well.
    /// </summary>
    private static void Near(SKColor expected, SKColor actual, int tolerance = 3)
    {
        Assert.True(Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
            && Math.Abs(expected.Blue - actual.Blue) <= tolerance && Math.Abs(expected.Alpha - actual.Alpha) <= tolerance,
            $"expected {expected}, got {actual}");
    }

    [Fact]
    public void ShapesInheritTheirGroupsPaintAndStrokeOverTheFill()
    {
        using var bitmap = Draw("""
            <svg width="100" height="50">
              <g fill="#FF0000" stroke="#0000FF" stroke-width="10">
                <rect x="10" y="10" width="30" height="30"/>
                <circle cx="75" cy="25" r="15" fill="#00FF00"/>
              </g>
            </svg>
            """);

        Near(SKColors.Red, bitmap.GetPixel(25, 25));
        // A stroke lies half on each side of the edge: 10 wide on the edge at x = 10, it covers 5
        // to 15 and hides the fill there.
        Near(SKColors.Blue, bitmap.GetPixel(10, 25));
        Near(new SKColor(0, 255, 0), bitmap.GetPixel(75, 25));
        Near(SKColors.Blue, bitmap.GetPixel(75, 10));
        // The gap between the shapes: the rectangle's stroke ends at x = 45 and the circle's
        // begins at 75 - 15 - 5 = 55.
        Assert.Equal(0, bitmap.GetPixel(50, 25).Alpha);
    }

    [Fact]
    public void TheViewBoxIsFittedIntoTheSize()
    {
        // View box origin at (100, 100), drawn twice as large.
        using var bitmap = Draw("""
            <svg width="40" height="40" viewBox="100 100 20 20"><rect x="100" y="100" width="10" height="10" fill="#000000"/></svg>
            """);

        Near(SKColors.Black, bitmap.GetPixel(10, 10));
        // The square covers 100 to 110 in the view box, which becomes 0 to 20 on the bitmap.
        // Without the doubling it would end at 10 and leave this pixel empty.
        Near(SKColors.Black, bitmap.GetPixel(18, 18));
        Assert.Equal(0, bitmap.GetPixel(22, 22).Alpha);
    }

    [Fact]
    public void GroupOpacityFadesTheGroupAsOneLayer()
    {
        // The overlap of two opaque squares in a half-opaque group is as faded as either alone.
        using var bitmap = Draw("""
            <svg width="60" height="20"><g opacity="0.5"><rect width="40" height="20" fill="#FF0000"/><rect x="20" width="40" height="20" fill="#FF0000"/></g></svg>
            """);

        Near(new SKColor(255, 0, 0, 128), bitmap.GetPixel(10, 10));
        // Here both squares overlap. Fading each by itself would give an alpha of about 191 (1 -
        // 0.5 × 0.5 = 0.75), while fading the finished group gives 128.
        Near(new SKColor(255, 0, 0, 128), bitmap.GetPixel(30, 10));
    }

    [Fact]
    public void FillAndStrokeOpacityMultiplyTheColour()
    {
        using var bitmap = Draw("""<svg width="20" height="20"><rect width="20" height="20" fill="#0000FF" fill-opacity="0.25"/></svg>""");
        // A quarter of 255 is 63.75, hence the alpha of 64.
        Near(new SKColor(0, 0, 255, 64), bitmap.GetPixel(10, 10));
    }

    [Fact]
    public void StyleDeclarationsWinOverAttributes()
    {
        using var bitmap = Draw("""<svg width="20" height="20"><rect width="20" height="20" fill="#FF0000" style="fill: #00FF00; fill-opacity: 0.5"/></svg>""");
        // Green shows that the style beat the fill attribute, and the alpha of 128 that its second
        // declaration was read too.
        Near(new SKColor(0, 255, 0, 128), bitmap.GetPixel(10, 10));
    }

    [Fact]
    public void AClipPathKeepsOnlyWhatIsInsideIt()
    {
        using var bitmap = Draw("""
            <svg width="40" height="40">
              <clipPath id="left"><rect width="20" height="40"/></clipPath>
              <rect width="40" height="40" fill="#000000" clip-path="url(#left)"/>
            </svg>
            """);

        Near(SKColors.Black, bitmap.GetPixel(10, 20));
        Assert.Equal(0, bitmap.GetPixel(30, 20).Alpha);
    }

    [Fact]
    public void ARadialGradientInBoxUnitsRunsFromItsCentreToTheBoxEdge()
    {
        using var bitmap = Draw("""
            <svg width="200" height="100">
              <defs><radialGradient id="g"><stop offset="0" stop-color="#FFFFFF"/><stop offset="100%" stop-color="#000000"/></radialGradient></defs>
              <rect width="200" height="100" fill="url(#g)"/>
            </svg>
            """);

        // With no centre or radius given, the defaults of 50% put the centre at (100, 50) and the
        // edge 100 px away sideways but only 50 px away up and down.
        Near(SKColors.White, bitmap.GetPixel(100, 50), 6);
        // Halfway to the edge along either axis (the gradient is stretched to the box): mid grey.
        Near(new SKColor(128, 128, 128), bitmap.GetPixel(150, 50), 8);
        Near(new SKColor(128, 128, 128), bitmap.GetPixel(100, 75), 8);
        // The corner is beyond the end of the gradient (98/100 across and 48/50 down), where the
        // last stop's colour carries on.
        Near(SKColors.Black, bitmap.GetPixel(2, 2), 2);
    }

    [Fact]
    public void APatternTilesItsContent()
    {
        using var bitmap = Draw("""
            <svg width="40" height="20">
              <pattern id="p" width="10" height="10" patternUnits="userSpaceOnUse"><rect width="5" height="10" fill="#000000"/></pattern>
              <rect width="40" height="20" fill="url(#p)"/>
            </svg>
            """);

        // Each tile is 10 px wide with only its left half painted, so x = 2 is black and x = 7
        // empty, and so on. Row 15 lies in the second row of tiles, which shows that they repeat
        // downwards too.
        foreach (int x in new[] { 2, 12, 22, 32 })
        {
            Near(SKColors.Black, bitmap.GetPixel(x, 15));
            Assert.Equal(0, bitmap.GetPixel(x + 5, 15).Alpha);
        }
    }

    [Fact]
    public void APatternPaintedWithItselfDrawsNothingInsteadOfRecursingForever()
    {
        // The two patterns refer to each other, so following the references blindly would never
        // end.
        using var bitmap = Draw("""
            <svg width="20" height="20">
              <pattern id="a" width="10" height="10" patternUnits="userSpaceOnUse"><rect width="10" height="10" fill="url(#b)"/></pattern>
              <pattern id="b" width="10" height="10" patternUnits="userSpaceOnUse"><rect width="10" height="10" fill="url(#a)"/></pattern>
              <rect width="20" height="20" fill="url(#a)"/>
            </svg>
            """);

        Assert.Equal(0, bitmap.GetPixel(5, 5).Alpha);
    }

    [Fact]
    public void DashedStrokesLeaveGaps()
    {
        // A single dash length also serves as the gap: painted from 0 to 10, empty from 10 to 20,
        // painted again from 20 to 30.
        using var bitmap = Draw("""<svg width="40" height="10"><path d="M0 5 L40 5" stroke="#000000" stroke-width="4" stroke-dasharray="10"/></svg>""");

        Near(SKColors.Black, bitmap.GetPixel(5, 5));
        Assert.Equal(0, bitmap.GetPixel(15, 5).Alpha);
        Near(SKColors.Black, bitmap.GetPixel(25, 5));
    }

    [Fact]
    public void TransformsMoveAndTurnShapes()
    {
        using var bitmap = Draw("""
            <svg width="40" height="40"><g transform="translate(20 0)"><rect width="10" height="10" fill="#000000" transform="rotate(90 5 5)"/></g></svg>
            """);

        // A quarter turn about its own centre (5, 5) leaves the square in place, so only the move
        // by 20 shows. Turned about the origin instead, it would cover 10 to 20 and miss this
        // pixel.
        Near(SKColors.Black, bitmap.GetPixel(25, 5));
        Assert.Equal(0, bitmap.GetPixel(5, 5).Alpha);
    }

    [Fact]
    public void UnknownElementsAndUnreadableValuesDrawNothingButTheRestStillDraws()
    {
        using var bitmap = Draw("""
            <svg width="30" height="10">
              <blink><rect width="10" height="10" fill="#000000"/></blink>
              <rect x="10" width="10" height="10" fill="#000000" transform="wobble(1)"/>
              <rect x="20" width="10" height="10" fill="url(#missing)"/>
              <path d="M0 0 Q" fill="#000000"/>
            </svg>
            """);

        // Looks at x = 5, 15 and 25: the unknown element, the unreadable transform and the missing
        // paint, in that order.
        for (int x = 5; x < 30; x += 10) Assert.Equal(0, bitmap.GetPixel(x, 5).Alpha);
    }

    [Theory]
    [InlineData("start", 0f)]
    [InlineData("middle", 0.5f)]
    [InlineData("end", 1f)]
    public void TextIsAnchoredAtItsPosition(string anchor, float partBeforeTheAnchor)
    {
        using var bitmap = Draw($"""<svg width="160" height="40"><text x="80" y="30" font-size="30" font-weight="bold" text-anchor="{anchor}">MM</text></svg>""");

        // Columns holding at least one pixel more than half opaque, from left to right; the first
        // and last mark the extent of the text.
        var inked = Enumerable.Range(0, 160).Where(x => Enumerable.Range(0, 40).Any(y => bitmap.GetPixel(x, y).Alpha > 128)).ToList();
        Assert.NotEmpty(inked);
        // Takes the point that should sit on the anchor: the left end for start, the middle for
        // middle, the right end for end. Ink from 50 to 110 with middle gives 50 + 0.5 × 60 = 80.
        float anchorAt = inked[0] + partBeforeTheAnchor * (inked[^1] - inked[0]);
        // The 4 px on either side of x = 80 leave room for the blank margins that belong to the
        // letters but hold no ink.
        Assert.InRange(anchorAt, 76f, 84f);
    }
}
