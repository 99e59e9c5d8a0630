/*
 * Holds the text scanner in TemplateReferences to the two regular expressions below, which define
 * what counts as an art path or a used template. The theories compare its result with a
 * hand-written list and with the pattern, and the last test repeats the pattern comparison on the
 * game's own YAML files. Sequences are compared, so order and repeats matter too.
 */
using System.Text.RegularExpressions;
using Quillfable.Engine.Templates;

namespace Quillfable.Engine.Tests.Templates;

public sealed class TemplateReferencesTests
{
    // What the reading ahead matched before it scanned the text itself.
    private static readonly Regex ArtPattern = new(@"(?<![\w/.])Art/[\w./-]+\.svg");
    /// <summary>
    /// The word boundary refuses "reuse:", and the white space may include a line break, so the
    /// path can stand on the next line.
    /// </summary>
    private static readonly Regex UsePattern = new(@"\buse:\s*([\w./-]+)");

    /// <summary>
    /// The longest match wins, so "Art/a.svg.svg" is taken whole, while "Art/b.svgx" yields
    /// "Art/b.svg". A hyphen before "Art/" is allowed; a letter, slash or dot is not.
    /// </summary>
    [Theory]
    [InlineData("Sprite: Art/Levels/L09/card.svg\n", "Art/Levels/L09/card.svg")]
    [InlineData("a: Art/x.svg, b: \"Art/UI/y-z_1.svg\"", "Art/x.svg|Art/UI/y-z_1.svg")]
    [InlineData("Art/a.svg.svg Art/b.svgx Art/c.svg/d", "Art/a.svg.svg|Art/b.svg|Art/c.svg")]
    [InlineData("Content/Art/no.svg MyArt/no.svg .Art/no.svg x-Art/yes.svg", "Art/yes.svg")]
    [InlineData("Art/.svg Art/ Art/x.png", "")]
    [InlineData("Art/none/Art/inner.svg", "Art/none/Art/inner.svg")]
    public void ArtPathsAreTheSvgFilesUnderArtNamedOutsideOtherPaths(string text, string expected)
    {
        Assert.Equal(Split(expected), TemplateReferences.ArtPaths(text));
        Assert.Equal(ArtPattern.Matches(text).Select(m => m.Value), TemplateReferences.ArtPaths(text));
    }

    /// <summary>
    /// The last case has a zero-width joiner and an accented letter before "use"; .NET counts both
    /// as word characters, so there is no boundary and no match.
    /// </summary>
    [Theory]
    [InlineData("use: Dialogs/PauseDialog\n", "Dialogs/PauseDialog")]
    [InlineData("- use:Levels/L01\n  use:\n    Shared/Card_2", "Levels/L01|Shared/Card_2")]
    [InlineData("reuse: X cause:Y use: ", "")]
    [InlineData("(use: A) use: B", "A|B")]
    [InlineData("\u200Duse: A \u00e9use: B", "")]
    public void UsedTemplatesAreThePathsAfterUse(string text, string expected)
    {
        Assert.Equal(Split(expected), TemplateReferences.UsedTemplates(text));
        Assert.Equal(UsePattern.Matches(text).Select(m => m.Groups[1].Value), TemplateReferences.UsedTemplates(text));
    }

    [Fact]
    public void EveryTemplateOfTheGameNamesWhatThePatternsFound()
    {
        var files = Directory.EnumerateFiles(ContentLocator.Find(), "*.yaml", SearchOption.AllDirectories).ToList();
        Assert.NotEmpty(files);
        int art = 0;
        foreach (var file in files)
        {
            var text = File.ReadAllText(file);
            Assert.Equal(ArtPattern.Matches(text).Select(m => m.Value), TemplateReferences.ArtPaths(text));
            Assert.Equal(UsePattern.Matches(text).Select(m => m.Groups[1].Value), TemplateReferences.UsedTemplates(text));
            art += TemplateReferences.ArtPaths(text).Count;
        }
        // Two empty lists are equal too, so the total proves that the comparison had real paths to
        // work on.
        Assert.True(art > 100, $"only {art} art paths in {files.Count} templates");
    }

    /// <summary>
    /// Splitting an empty string would give one empty entry, not the empty list that the cases
    /// without a match expect.
    /// </summary>
    private static string[] Split(string joined) => joined.Length == 0 ? [] : joined.Split('|');
}
