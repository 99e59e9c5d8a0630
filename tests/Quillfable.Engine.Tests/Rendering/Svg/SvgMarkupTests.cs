/*
 * Pins the SVG reader at three levels: SvgMarkup turns text into a tree of named elements, SvgArt
 * gives a drawing its width and height, and SvgValues reads single attribute values. Faults come
 * back in two ways that callers must tell apart: malformed markup or a wrong root throws
 * FormatException, while an unreadable colour or transform gives null. The tests call only static
 * parsers and start no runtime.
 */
using Quillfable.Engine.Rendering.Svg;
using SkiaSharp;

namespace Quillfable.Engine.Tests.Rendering.Svg;

public sealed class SvgMarkupTests
{
    [Fact]
    public void ReadsElementsAttributesAndTextPastCommentsDeclarationAndEntities()
    {
        var root = SvgMarkup.Parse("""
            <?xml version="1.0" encoding="UTF-8"?>
            <!DOCTYPE svg>
            <svg width='10' height="20"><!-- a <rect> in a comment is not one -->
              <g fill="#FFF"><rect x="1"/></g>
              <text x="5">A &amp; B &#66;&#x43;</text>
            </svg>
            """);

        Assert.Equal("svg", root.Name);
        Assert.Equal(("10", "20"), (root["width"], root["height"]));
        Assert.Equal(["g", "text"], root.Children.Select(c => c.Name));
        Assert.Equal("1", root.Children[0].Children.Single()["x"]);
        Assert.Equal("A & B BC", root.Children[1].Text);
    }

    /// <summary>
    /// Each fault is a fragment of the exception's message, so rewording a message breaks its row.
    /// In &lt;svg&gt;&lt;g&gt;&lt;/svg&gt; the innermost open element is g, so the closing svg tag
    /// matches nothing; &lt;svg&gt;&lt;g&gt; simply runs out of text.
    /// </summary>
    [Theory]
    [InlineData("", "no element")]
    [InlineData("<svg><g></svg>", "closes nothing open")]
    [InlineData("<svg><g>", "never closed")]
    [InlineData("<svg width=10/>", "no quoted value")]
    [InlineData("<svg width=\"10/>", "never closed")]
    [InlineData("<svg/><svg/>", "a second root")]
    [InlineData("<svg><!-- open", "no closing -->")]
    [InlineData("<svg", "cut off")]
    public void MalformedMarkupThrowsNamingTheFault(string markup, string fault)
    {
        var error = Assert.Throws<FormatException>(() => SvgMarkup.Parse(markup));
        Assert.Contains(fault, error.Message);
    }

    [Fact]
    public void ArtWithoutAnSvgRootOrSizeIsRefusedOrEmpty()
    {
        Assert.Throws<FormatException>(() => SvgArt.Parse("<html/>"));
        var empty = SvgArt.Parse("<svg/>");
        Assert.Equal((0f, 0f), (empty.Width, empty.Height));
    }

    /// <summary>
    /// A short form doubles each digit, so #f0a is FF 00 AA. Percentages are of 255 and round to
    /// the nearest step: 50% is 127.5 and gives 128.
    /// </summary>
    [Theory]
    [InlineData("#3A2E2B", 0x3A, 0x2E, 0x2B)]
    [InlineData("#f0a", 0xFF, 0x00, 0xAA)]
    [InlineData("rgb(10, 20, 30)", 10, 20, 30)]
    [InlineData("rgb(100%, 0%, 50%)", 255, 0, 128)]
    [InlineData(" white ", 255, 255, 255)]
    public void ReadsColours(string written, int red, int green, int blue) =>
        Assert.Equal(new SKColor((byte)red, (byte)green, (byte)blue), SvgValues.Color(written));

    [Theory]
    [InlineData("#12")]
    [InlineData("#GGGGGG")]
    [InlineData("rgb(1,2)")]
    [InlineData("chartreuse-ish")]
    public void UnreadableColoursAreNone(string written) => Assert.Null(SvgValues.Color(written));

    /// <summary>
    /// The leftmost entry is the outermost: translate(10,20) scale(2) first doubles (5, 5) to (10,
    /// 10), then shifts it to (20, 30). The other order would give (30, 50). An empty list is the
    /// identity, not a fault.
    /// </summary>
    [Theory]
    [InlineData("translate(10 20)", 5, 5, 15, 25)]
    [InlineData("translate(10,20) scale(2)", 5, 5, 20, 30)]
    [InlineData("rotate(90 10 10)", 20, 10, 10, 20)]
    [InlineData("matrix(1 0 0 1 3 4)", 0, 0, 3, 4)]
    [InlineData("", 7, 8, 7, 8)]
    public void TransformListsApplyLeftToRight(string written, float x, float y, float mappedX, float mappedY)
    {
        var mapped = SvgValues.Transform(written)!.Value.MapPoint(x, y);
        Assert.Equal(mappedX, mapped.X, 3);
        Assert.Equal(mappedY, mapped.Y, 3);
    }

    [Theory]
    [InlineData("translate(1 2")]
    [InlineData("wobble(3)")]
    [InlineData("scale(1 2 3)")]
    public void UnreadableTransformsAreRefused(string written) => Assert.Null(SvgValues.Transform(written));

    /// <summary>
    /// Only a percentage looks at percentOf: 25% of 200 is 50. In 1e1 the e is an exponent, not the
    /// start of a unit.
    /// </summary>
    [Theory]
    [InlineData("12", 200f, 12f)]
    [InlineData("12px", 200f, 12f)]
    [InlineData("25%", 200f, 50f)]
    [InlineData("1e1", 200f, 10f)]
    public void ReadsLengths(string written, float percentOf, float length) => Assert.Equal(length, SvgValues.Length(written, percentOf));
}
