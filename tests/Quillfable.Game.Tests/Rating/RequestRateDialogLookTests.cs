/*
 * Checks how the rating dialog looks by drawing it. The first theory opens the dialog in each
 * language of RatingTexts, renders its four labels at their own width, compares each texture with
 * its label and then asks the bundled fonts for each character. FaceTag gives the render and the
 * font check the same face. The second theory draws the whole dialog scene and compares it with a
 * reference picture.
 */
using System.Globalization;
using System.Text;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using Quillfable.Game.Tests.StartScene;
using Quillfable.Testing;

namespace Quillfable.Game.Tests.Rating;

/// <summary>The dialog's texts fit their labels and have glyphs in every built-in language; snapshots for review.</summary>
public sealed class RequestRateDialogLookTests
{
    // The rasteriser wraps at the label's width and then pads the texture by 2 px on each side.
    private const int RasterPadding = 4;

    public static TheoryData<string> Languages() => new(RatingTexts.Languages);

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryTextFitsItsLabelWithAGlyphForEachCharacter(string language)
    {
        var rig = new RatingRig(language);
        Assert.True(rig.Ask(0));
        var panel = rig.Panel!;

        foreach (var label in new[] { panel.askRateMsg!, panel.askRateBtYesText!, panel.askRateBtLaterText!, panel.askRateBtNoText! })
        {
            var size = label.RectTransform.Rect;
            var style = new TextStyle(label.FontSize, label.Color, label.Bold, label.Alignment, size.Width, Language: FaceTag(language));
            var texture = TextRasterizer.Render(label.text, style);
            // The raster padding is allowed for in the width alone: a label 300 wide passes with a
            // texture of up to 304, while the height must fit as it is.
            Assert.True(texture.Width <= size.Width + RasterPadding && texture.Height <= size.Height,
                $"{label.Name} \"{label.text}\" needs {texture.Width}x{texture.Height}, has {size.Width}x{size.Height}");
            AssertEveryCharacterHasAGlyph(label.text, FaceTag(language), label.Bold);
        }
    }

    [Theory]
    [InlineData("English")]
    [InlineData("ChineseSimplified")]
    [InlineData("Arabic")]
    [InlineData("Japanese")]
    [InlineData("Russian")]
    [InlineData("Korean")]
    [InlineData("German")]
    public void SnapshotOfTheDialog(string language)
    {
        var rig = new RatingRig(language);
        Assert.True(rig.Ask(16));
        var frame = ReviewSnapshots.Render(rig.Game.Runtime);
        // Comes before the comparison, so a picture that was asked for is written even when the
        // match fails.
        ReviewSnapshots.WriteIfAsked(frame, Path.Combine("rating", $"rating_{language}.png"));
        ReferenceImage.AssertMatches(frame, References.Folder, $"rating_{language}");
    }

    private static void AssertEveryCharacterHasAGlyph(string text, string? faceTag, bool bold)
    {
        // Runes rather than chars, so that a character outside the basic plane is looked up as one
        // code point and not as two surrogates. White space needs no glyph of its own and is left
        // out.
        foreach (var rune in text.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r)))
            Assert.True(BundledFonts.Covers(rune.Value, bold, faceTag),
                $"no bundled font has U+{rune.Value.ToString("X4", CultureInfo.InvariantCulture)} of \"{text}\"");
    }

    // The label picks the CJK face of the player's language the same way.
    private static string? FaceTag(string language) => language switch
    {
        "ChineseSimplified" => "zh-CN",
        "ChineseTraditional" => "zh-TW",
        "Japanese" => "ja",
        "Korean" => "ko",
        _ => null,
    };
}
