/*
 * Checks the font size a Text label settles on, the overflow it reports and the side it aligns to
 * in right-to-left languages. Each test starts a runtime first, builds its labels on canvases and
 * then calls Draw, because the shown size, overflow and text rectangle are results of that pass.
 * Nothing is read from the draw list itself.
 */
using System.Numerics;
using Quillfable.Engine.Rendering;
using Quillfable.Engine.UI;
using static Quillfable.Engine.Tests.UI.UiFixture;

namespace Quillfable.Engine.Tests.UI;

public sealed class TextFitTests
{
    /// <summary>
    /// Each call makes a canvas of its own, so two labels in one test never share a parent. With
    /// minFontSize left at 0, the floor the tests expect is Text.DefaultMinShare of the font size.
    /// </summary>
    private static Text Label(float width, float height, string text, float fontSize = 40, float minFontSize = 0)
    {
        var label = Box("label", Canvas().Transform, 0, 0, width, height).GameObject.AddComponent<Text>();
        label.text = text;
        label.FontSize = fontSize;
        label.MinFontSize = minFontSize;
        return label;
    }

    private static void Draw() => Runtime.Current.Ui.AppendDrawItems(new DrawList());

    // Box sizes from the text's own raster at full size, so the cases hold whatever the face.
    [Theory]
    // A word wider than its box (one line high), and a sentence whose wrapped lines are too many for its box.
    [InlineData("Bildschirmfotos", 0.85f, 1.1f)]
    [InlineData("Für 20 Münzen oder ein Video bekommst du den Tipp.", 0.4f, 2.3f)]
    public void ALabelTooBigForItsBoxShrinksUntilItFits(string text, float widthShare, float heightInLines)
    {
        Start();
        const float fontSize = 40;
        var natural = TextRasterizer.Render(text, new TextStyle(fontSize, Color.Black));
        // The raster has a margin on both sides, which is taken off to leave the bare text. A
        // share of 0.4 needs at least three lines at full size (1 / 0.4 = 2.5), more than the 2.3
        // lines of height allowed.
        float width = (natural.Width - 2 * TextRasterizer.Margin) * widthShare;
        float height = (natural.Height - 2 * TextRasterizer.Margin) * heightInLines;
        var label = Label(width, height, text, fontSize);
        Draw();
        Assert.True(label.ShownFontSize < fontSize, $"shown at {label.ShownFontSize}");
        Assert.True(label.ShownFontSize >= fontSize * Text.DefaultMinShare);
        Assert.Equal(Vector2.Zero, label.Overflow);
    }

    [Fact]
    public void ALabelThatFitsKeepsItsSizeAndOneThatCannotFitStopsAtItsMinimumAndReportsTheOverflow()
    {
        Start();
        var fits = Label(400, 100, "Play");
        var tooLong = Label(200, 50, "Platzhalter für Vollbildanzeige und noch viel mehr Text dahinter", 40, minFontSize: 30);
        Draw();

        Assert.Equal(40, fits.ShownFontSize);
        Assert.Equal(Vector2.Zero, fits.Overflow);
        Assert.Equal(30, tooLong.ShownFontSize);
        Assert.True(tooLong.Overflow.Y > 0, "the overflow is reported");
    }

    [Theory]
    [InlineData("Arabic", TextAlignment.Left, false)]
    [InlineData("Arabic", TextAlignment.Right, true)]
    [InlineData("German", TextAlignment.Left, true)]
    public void RightToLeftLanguagesSwapLeftAndRightAlignment(string language, TextAlignment alignment, bool atLeft)
    {
        Runtime.Start(new RuntimeOptions { Language = language });
        var label = Label(600, 100, "20");
        label.Alignment = alignment;
        Draw();
        // The 600-wide box is centred, so it spans −300 to 300. The short "20" starts left of −200
        // only when it hugs the left edge.
        Assert.Equal(atLeft, label.LastTextRect.X < -200);
    }
}
