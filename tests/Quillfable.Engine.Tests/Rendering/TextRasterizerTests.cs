/*
 * Follows text from markup to texture: RichTextParser splits it into plain text and styled spans,
 * TextLayout breaks these into lines of glyph runs, FontResolver picks a bundled face for a
 * character, and TextRasterizer draws and caches the result. Many tests stop at the layout and
 * compare glyph ids instead of pixels, which shows order, joining and line breaks exactly. A glyph
 * id means something only within its face, so expected glyphs are made by laying out the same
 * characters on their own. Tests that lay out or draw text start a runtime first.
 */
using Quillfable.Engine.Rendering;
using SkiaSharp;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class TextRasterizerTests
{
    private static readonly TextStyle Plain = new(40, Color.Black);

    /// <summary>
    /// Parses and lays out at scale 1 without drawing. The lines come top to bottom, and Visual
    /// holds each line's glyph runs from left to right as displayed, whichever way the text reads.
    /// </summary>
    private static TextLine[] Lay(string text, TextStyle? style = null)
    {
        var s = style ?? Plain;
        var (plain, spans) = RichTextParser.Parse(text, s, 1f);
        return TextLayout.Lines(plain, spans, s.MaxWidth, s.Language, new List<SKFont>()).ToArray();
    }

    [Fact]
    public void TheSameTextAndStyleAreRasterisedOnce()
    {
        Runtime.Start(new RuntimeOptions());
        var first = TextRasterizer.Render("Level 7", new TextStyle(40, Color.Black));

        // Each call builds its own style, so the cache has to match styles by value, not by
        // reference. Colour and scale both belong to the key: leaving either out would hand back a
        // texture with the wrong look or resolution.
        Assert.Same(first, TextRasterizer.Render("Level 7", new TextStyle(40, Color.Black)));
        Assert.NotSame(first, TextRasterizer.Render("Level 7", new TextStyle(40, Color.Red)));
        Assert.NotSame(first, TextRasterizer.Render("Level 7", new TextStyle(40, Color.Black), 2f));
    }

    [Fact]
    public void TextLeavesInkAndGrowsWithLinesAndWrapping()
    {
        Runtime.Start(new RuntimeOptions());
        var one = TextRasterizer.Render("Turn the card over.", Plain);
        var two = TextRasterizer.Render("Turn the card\nover.", Plain);
        var wrapped = TextRasterizer.Render("Turn the card over.", Plain with { MaxWidth = 200 });

        // Looks along the middle row for a pixel more than half opaque, so a texture of the right
        // size with nothing drawn on it fails.
        Assert.Contains(Enumerable.Range(0, one.Width), x => one.GetAlpha(x, one.Height / 2) > 128);
        Assert.InRange(two.Height, one.Height * 1.7, one.Height * 2.3);
        // The texture may be up to 8 pixels wider than the wrapping width; the laid out lines
        // themselves get no such allowance in the next test.
        Assert.True(wrapped.Width <= 200 + 8, $"wrapped width {wrapped.Width}");
        Assert.True(wrapped.Height > one.Height * 1.7, "wrapping at 200 px needs more than one line");
    }

    /// <summary>
    /// A width of 0 turns wrapping off. An empty line between two newlines counts, hence three
    /// lines in the third row. The Han row has no spaces to break at: at size 40 five characters
    /// fill 200 pixels, so its 18 characters need four lines.
    /// </summary>
    [Theory]
    [InlineData("Tap the correct answer: 1 + 1 = ?", 300, 3)]
    [InlineData("把卡片翻过来把卡片翻过来把卡片翻过来", 200, 4)]
    [InlineData("line one\n\nline three", 0, 3)]
    [InlineData("no wrapping at all however long the line is", 0, 1)]
    public void LinesBreakAtNewlinesSpacesAndBetweenHan(string text, float maxWidth, int lines)
    {
        Runtime.Start(new RuntimeOptions());
        var laid = Lay(text, Plain with { MaxWidth = maxWidth });
        Assert.Equal(lines, laid.Length);
        if (maxWidth > 0) Assert.All(laid, l => Assert.True(l.Width <= maxWidth, $"line width {l.Width}"));
    }

    [Theory]
    [InlineData("能否请您为我写一个好评呢？您的好评会为我带来更多工作激情！")]
    [InlineData("您好，请坚持按住按钮3秒。然后松开（不要太早）。")]
    [InlineData("Tap 正确答案 quickly, 3次！")]
    public void ChineseLinesKeepPunctuationNumbersAndLastCharactersCompany(string text)
    {
        Runtime.Start(new RuntimeOptions());
        // The marks are turned into glyph ids because a laid out line holds glyphs, not
        // characters. They are laid out in the same style as the text, so the ids can be compared.
        var closers = "，。！？）".Select(c => Glyph(c.ToString())).ToHashSet();
        var openers = "（".Select(c => Glyph(c.ToString())).ToHashSet();
        var counter = Glyph("秒");
        var digit = Glyph("3");
        var lone = 0;
        // From four characters a line up: narrower, two characters and a mark may not fit on one line.
        for (float width = 160; width <= 900; width += 7)
        {
            var laid = Lay(text, Plain with { MaxWidth = width });
            for (int i = 0; i < laid.Length; i++)
            {
                var line = laid[i].Visual;
                // Three rules hold at every width: no closing mark begins a line, no opening
                // bracket ends one, and 秒 does not begin a line when the one above ends in 3,
                // which keeps 3秒 whole.
                Assert.DoesNotContain(line[0].Glyphs[0], closers);
                Assert.DoesNotContain(line[^1].Glyphs[^1], openers);
                if (i > 0 && line[0].Glyphs[0] == counter) Assert.NotEqual(digit, laid[i - 1].Visual[^1].Glyphs[^1]);
            }
            // Counts the widths at which the last of several lines has just one run besides
            // closing marks. Counting them, instead of failing at the first, lets the final
            // assertion tell how many widths are affected.
            if (laid.Length > 1 && laid[^1].Visual.Count(p => !closers.Contains(p.Glyphs[0])) == 1) lone++;
        }
        Assert.Equal(0, lone);
    }

    /// <summary>
    /// Fails unless the character lays out as one line with a single run, so a character that is
    /// split up cannot pass unnoticed.
    /// </summary>
    private static ushort Glyph(string character) => Assert.Single(Assert.Single(Lay(character)).Visual).Glyphs[0];

    /// <summary>
    /// Chinese, Japanese and Korean text share Han characters, so the character alone cannot settle
    /// the face and the language decides; without a language it is the Simplified Chinese one.
    /// Latin and Arabic letters keep their faces whatever the language.
    /// </summary>
    [Theory]
    [InlineData(null, "SC")]
    [InlineData("zh-CN", "SC")]
    [InlineData("zh-TW", "TC")]
    [InlineData("ja", "JP")]
    [InlineData("ko", "KR")]
    public void HanComesFromTheCjkFaceOfTheLanguage(string? language, string region)
    {
        Runtime.Start(new RuntimeOptions());
        var face = FontResolver.FaceFor('答', false, language);
        Assert.Contains("CJK", face.FamilyName);
        Assert.EndsWith(region, face.FamilyName);
        Assert.Equal("Noto Sans", FontResolver.FaceFor('A', false, language).FamilyName);
        Assert.Equal("Noto Sans Arabic", FontResolver.FaceFor('م', false, language).FamilyName);
    }

    [Theory]
    [InlineData('A', null, "Noto Sans")]
    [InlineData('Ж', null, "Noto Sans")]
    [InlineData('م', "ja", "Noto Sans Arabic")]
    [InlineData('か', null, "Noto Sans CJK JP")]
    [InlineData('한', null, "Noto Sans CJK KR")]
    [InlineData('漢', "zh-TW", "Noto Sans CJK TC")]
    // Kana in Simplified Chinese text has its glyph in the Chinese face too.
    [InlineData('か', "zh-CN", "Noto Sans CJK SC")]
    public void EveryCharacterComesFromABundledFaceInBothWeights(int codepoint, string? language, string family)
    {
        Runtime.Start(new RuntimeOptions());
        foreach (bool bold in new[] { false, true })
        {
            var face = FontResolver.FaceFor(codepoint, bold, language);
            Assert.Equal(family, face.FamilyName);
            // The family name is the same for both weights, so the weight is checked as well: a
            // bold request answered with the regular face would otherwise pass.
            Assert.Equal(bold, face.FontStyle.Weight >= (int)SKFontStyleWeight.Bold);
            Assert.True(BundledFonts.Covers(codepoint, bold, language));
        }
    }

    [Fact]
    public void ACharacterNoBundledFaceHasIsReportedAsUncovered()
    {
        Runtime.Start(new RuntimeOptions());
        // Devanagari and the emoji are outside every bundled subset.
        Assert.False(BundledFonts.Covers('क', false, null));
        // This emoji lies above 0xFFFF and does not fit in a char, so it is given as a whole code
        // point.
        Assert.False(BundledFonts.Covers(0x1F600, true, "zh-CN"));
    }

    [Fact]
    public void ArabicLettersJoin()
    {
        Runtime.Start(new RuntimeOptions());
        var word = Assert.Single(Assert.Single(Lay("مرحبا")).Visual);
        // Alone, the letter has no neighbour to join and takes its isolated form, which is also
        // what it would show inside the word if the letters were not shaped together.
        var isolatedMeem = Assert.Single(Assert.Single(Lay("م")).Visual).Glyphs[0];

        Assert.True(word.RightToLeft);
        // Shaped right to left, the first letter is the last glyph, in its initial (joined) form.
        Assert.NotEqual(isolatedMeem, word.Glyphs[^1]);
    }

    /// <summary>
    /// Words are listed from left to right as seen. With no direction given, the first word sets
    /// that of the line, so "abc مرحبا" and "مرحبا abc" look alike on screen. In the last row the
    /// Latin words keep their own order inside the right-to-left line.
    /// </summary>
    [Theory]
    [InlineData("مرحبا بالعالم", new[] { "بالعالم", " ", "مرحبا" })]
    [InlineData("abc مرحبا", new[] { "abc", " ", "مرحبا" })]
    [InlineData("مرحبا abc", new[] { "abc", " ", "مرحبا" })]
    [InlineData("مرحبا abc def", new[] { "abc", " ", "def", " ", "مرحبا" })]
    public void LinesShowRightToLeftRunsInDisplayOrder(string text, string[] visualWords)
    {
        Runtime.Start(new RuntimeOptions());
        var line = Assert.Single(Lay(text));
        var expected = visualWords.Select(w => Assert.Single(Assert.Single(Lay(w)).Visual).Glyphs).ToArray();
        Assert.Equal(expected, line.Visual.Select(p => p.Glyphs).ToArray());
    }

    [Fact]
    public void ArabicLinesAreAboutAsTallAsLatinOnes()
    {
        Runtime.Start(new RuntimeOptions());
        var latin = Assert.Single(Lay("Use 20 coins"));
        var arabic = Assert.Single(Lay("استخدم 20 عملة"));
        // The Arabic face's own line metrics are over twice its size; the line follows the ink instead.
        Assert.InRange(arabic.Height, latin.Height * 0.95f, latin.Height * 1.3f);
    }

    /// <summary>
    /// The flag matters where a line mixes directions and starts with Latin: "Ctrl + سحب" is turned
    /// round only when it is true. Lines starting with Arabic run right to left even without it,
    /// and wholly Latin ones stay as they are, with the mark of "it!" still at the end. Numbers
    /// such as +20 and 12:30 stay in one piece.
    /// </summary>
    [Theory]
    [InlineData("استخدم 20 عملة", false, new[] { "عملة", " ", "20", " ", "استخدم" })]
    [InlineData("20 عملة", false, new[] { "عملة", " ", "20" })]
    [InlineData("شاهد فيديو: +20", false, new[] { "+20", " ", ":", "فيديو", " ", "شاهد" })]
    [InlineData("الساعة 12:30", false, new[] { "12:30", " ", "الساعة" })]
    [InlineData("Ctrl + سحب", true, new[] { "سحب", " ", "+", " ", "Ctrl" })]
    [InlineData("Ctrl + سحب", false, new[] { "Ctrl", " ", "+", " ", "سحب" })]
    [InlineData("Use 20 coins", true, new[] { "Use", " ", "20", " ", "coins" })]
    [InlineData("Flipped it!", true, new[] { "Flipped", " ", "it!" })]
    public void NumbersStayLeftToRightInsideRightToLeftText(string text, bool rightToLeftLanguage, string[] visual)
    {
        Runtime.Start(new RuntimeOptions());
        var (plain, spans) = RichTextParser.Parse(text, Plain, 1f);
        var line = Assert.Single(TextLayout.Lines(plain, spans, 0, null, new List<SKFont>(), rightToLeftLanguage));
        // Glyphs of all runs are strung together before comparing, so only their order counts and
        // not where the layout cuts the line into runs.
        var expected = visual.SelectMany(w => Assert.Single(Lay(w)).Visual.SelectMany(p => p.Glyphs)).ToArray();
        Assert.Equal(expected, line.Visual.SelectMany(p => p.Glyphs).ToArray());
    }

    /// <summary>
    /// Spans are joined by | and carry marks only where they differ from the base style. A colour
    /// without alpha becomes opaque, so #FF0000 reads FF0000FF. An unclosed tag reaches to the end
    /// of the text, while an unknown tag, or a closing one with nothing open, stays as plain text.
    /// </summary>
    [Theory]
    [InlineData("plain", false, "plain")]
    [InlineData("<b>A</b>B", true, "A:b|B")]
    [InlineData("x<color=#FF0000>R</color>y", true, "x|R:#FF0000FF|y")]
    [InlineData("<color=#00FF0080><b>G</b></color>", true, "G:b#00FF0080")]
    [InlineData("<size=20>s</size>S", true, "s:20|S")]
    [InlineData("a<i>b</i>", true, "a<i>b</i>")]
    [InlineData("</b>x", true, "</b>x")]
    [InlineData("<b>open", true, "open:b")]
    [InlineData("<b>A</b>", false, "<b>A</b>")]
    public void RichTextTagsBecomeSpans(string text, bool rich, string expected)
    {
        var (plain, spans) = RichTextParser.Parse(text, new TextStyle(40, Color.Black, RichText: rich), 1f);
        var described = spans.Select(s =>
        {
            var marks = (s.Bold ? "b" : "") + (s.Color != Color.Black ? "#" + s.Color.ToRgba32().ToString("X8") : "") + (s.Size != 40 ? s.Size.ToString() : "");
            var part = plain.Substring(s.Start, s.Length);
            return marks.Length == 0 ? part : part + ":" + marks;
        });
        Assert.Equal(expected, string.Join("|", described));
    }
}
