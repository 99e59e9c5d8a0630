/*
 * Checks how art becomes sprites: world size against texels, row order, caching, release, art made
 * ahead, and text. Each test writes its SVG files into a temporary folder of its own, which
 * Dispose deletes, and starts a runtime before it loads anything. Sprites are cached by path, so
 * tests use separate file names where they need separate sprites, and compare references to tell a
 * cached sprite from one made again.
 */
using Quillfable.Engine.Rendering;
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tests.Rendering;

public sealed class ArtLibraryTests : IDisposable
{
    // 300 × 100 px: red top half, blue bottom half.
    private const string TwoBands = """
        <svg xmlns="http://www.w3.org/2000/svg" width="300" height="100">
          <rect x="0" y="0" width="300" height="50" fill="#FF0000"/>
          <rect x="0" y="50" width="300" height="50" fill="#0000FF"/>
        </svg>
        """;

    /// <summary>
    /// The test framework builds a new instance for each test case, so the random name keeps cases
    /// running at the same time out of each other's files.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillfable-art-" + Guid.NewGuid().ToString("N"));

    public ArtLibraryTests() => Directory.CreateDirectory(_folder);

    public void Dispose() => Directory.Delete(_folder, true);

    private string Write(string name, string content)
    {
        var path = Path.Combine(_folder, name);
        File.WriteAllText(path, content);
        return path;
    }

    /// <summary>
    /// The 300 px wide art at 50 pixels per unit is 300 / 50 = 6 units wide. At 100 pixels per unit
    /// and raster scale 2 it gets 600 texels but stays 3 units wide.
    /// </summary>
    [Theory]
    [InlineData(100f, 1f, 3f, 1f, 300, 100)]
    [InlineData(50f, 1f, 6f, 2f, 300, 100)]
    [InlineData(100f, 2f, 3f, 1f, 600, 200)]
    [InlineData(100f, 0.5f, 3f, 1f, 150, 50)]
    public void SvgWorldSizeIsItsPixelSizeOverPixelsPerUnitWhateverTheRasterScale(float pixelsPerUnit, float rasterScale,
        float worldWidth, float worldHeight, int texelsWide, int texelsHigh)
    {
        Runtime.Start(new RuntimeOptions());
        // Set after the start because the scale belongs to the current runtime, and before the
        // load because it decides how many texels are made.
        ArtLibrary.RasterScale = rasterScale;
        var sprite = ArtLibrary.LoadSvgSprite(Write("bands.svg", TwoBands), pixelsPerUnit);

        Assert.NotNull(sprite);
        Assert.Equal(worldWidth, sprite.WorldSize.X, 4);
        Assert.Equal(worldHeight, sprite.WorldSize.Y, 4);
        Assert.Equal((texelsWide, texelsHigh), (sprite.Texture.Width, sprite.Texture.Height));
    }

    [Fact]
    public void SvgRowsAreFlippedSoTheTopOfTheArtIsTheLastRow()
    {
        Runtime.Start(new RuntimeOptions());
        var texture = ArtLibrary.LoadSvgSprite(Write("bands.svg", TwoBands))!.Texture;

        // Row 0 is the bottom of the picture, so the red top band is found near the last row and
        // the blue one at row 1.
        Assert.Equal(Color.Red, texture.GetPixel(150, texture.Height - 2));
        Assert.Equal(new Color(0, 0, 1), texture.GetPixel(150, 1));
    }

    [Fact]
    public void SvgSpritesAreCachedByPath()
    {
        Runtime.Start(new RuntimeOptions());
        var path = Write("bands.svg", TwoBands);

        Assert.Same(ArtLibrary.LoadSvgSprite(path), ArtLibrary.LoadSvgSprite(path));
        Runtime.Start(new RuntimeOptions());
        // The two files hold the same markup, so it is the path and not the content that tells
        // sprites apart.
        Assert.NotSame(ArtLibrary.LoadSvgSprite(path), ArtLibrary.LoadSvgSprite(Write("other.svg", TwoBands)));
    }

    [Fact]
    public void ReleasedArtIsRasterisedAgainButArtMadeAheadSurvivesARelease()
    {
        Runtime.Start(new RuntimeOptions());
        var used = Write("used.svg", TwoBands);
        var ahead = Write("ahead.svg", TwoBands);
        var first = ArtLibrary.LoadSvgSprite(used);
        // Unlike the art loaded just above, this has been made but not yet asked for, which is
        // what protects it from the first release.
        ArtLibrary.Prefetch([ahead]);

        ArtLibrary.Release(new HashSet<string> { used, ahead });

        Assert.NotSame(first, ArtLibrary.LoadSvgSprite(used));
        var made = ArtLibrary.LoadSvgSprite(ahead);
        Assert.Same(made, ArtLibrary.LoadSvgSprite(ahead));
        // Once asked for, art made ahead is like any other: the next release drops it.
        ArtLibrary.Release(new HashSet<string> { ahead });
        Assert.NotSame(made, ArtLibrary.LoadSvgSprite(ahead));
    }

    [Fact]
    public async Task ArtMadeAheadIsListedUntilAskedFor()
    {
        Runtime.Start(new RuntimeOptions());
        var ahead = Write("listed.svg", TwoBands);
        await ArtLibrary.Prefetch([ahead]);
        var listed = new List<Texture2D>();
        ArtLibrary.CollectMadeAhead(listed);

        // Loading the sprite counts as asking for it and takes its texture off the list of art
        // made ahead.
        var sprite = ArtLibrary.LoadSvgSprite(ahead)!;
        var after = new List<Texture2D>();
        ArtLibrary.CollectMadeAhead(after);

        Assert.Contains(sprite.Texture, listed);
        Assert.DoesNotContain(sprite.Texture, after);
    }

    [Fact]
    public async Task ARehearsalLeavesArtMadeAheadForThePlayersRunMarkedSo()
    {
        Runtime.Start(new RuntimeOptions());
        var ahead = Write("ahead.svg", TwoBands);
        await ArtLibrary.Prefetch([ahead]);

        // The rehearsal starts its runtime inside a task, so the player's runtime stays the
        // current one out here.
        var rehearsal = await Task.Run(() =>
        {
            Runtime.Start(new RuntimeOptions { Rehearsal = true });
            return ArtLibrary.LoadSvgSprite(ahead);
        });
        // Had the rehearsal's load counted as asking for the art, this release would drop it and
        // the next load would give a different sprite.
        ArtLibrary.Release(new HashSet<string> { ahead });

        Assert.Same(rehearsal, ArtLibrary.LoadSvgSprite(ahead));
    }

    [Theory]
    [InlineData("missing.svg", null)]
    [InlineData("broken.svg", "this is not svg <<<")]
    public void UnreadableSvgGivesNullAndOneLogLine(string name, string? content)
    {
        Runtime.Start(new RuntimeOptions());
        var path = content is null ? Path.Combine(_folder, name) : Write(name, content);

        Assert.Null(ArtLibrary.LoadSvgSprite(path));
        Assert.Null(ArtLibrary.LoadSvgSprite(path));
        // Two failed loads leave one line, so the second attempt must not report the same file
        // again.
        Assert.Single(Log.Lines(), l => l.Contains(path, StringComparison.Ordinal));
    }

    [Fact]
    public void TextSpritesKeepTheirWorldSizeAcrossRasterScales()
    {
        Runtime.Start(new RuntimeOptions());
        var style = new TextStyle(100, Color.Black, Bold: true);
        var normal = ArtLibrary.CreateTextSprite("字", style);
        // Affects only what is made from here on; the sprite already made keeps its texels.
        ArtLibrary.RasterScale = 2;
        var crisp = ArtLibrary.CreateTextSprite("字", style);

        // Twice the scale gives about twice the height; the 6 texels of slack are there because
        // the measured text need not double exactly.
        Assert.InRange(crisp.Texture.Height, normal.Texture.Height * 2 - 6, normal.Texture.Height * 2 + 6);
        Assert.Equal(normal.WorldSize.Y, crisp.WorldSize.Y, 1);
    }

    [Fact]
    public void TextInArtIsDrawnWithTheBundledFaceWhateverFamilyItNames()
    {
        // Returns the alpha of each texel, row by row, so that two drawings can be compared whole.
        byte[] Ink(string family, string weight)
        {
            // Family and weight go into the file name because a shared path would return the
            // cached sprite of the variant drawn before.
            var path = Write($"text-{family.Replace(' ', '_')}-{weight}.svg", $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120">
                  <text x="60" y="95" text-anchor="middle" font-family="{family}" font-weight="{weight}" font-size="90" fill="#000000">P9</text>
                </svg>
                """);
            var texture = ArtLibrary.LoadSvgSprite(path)!.Texture;
            return Enumerable.Range(0, texture.Width * texture.Height).Select(i => texture.GetAlpha(i % texture.Width, i / texture.Width)).ToArray();
        }

        Runtime.Start(new RuntimeOptions());
        var bold = Ink("DejaVu Sans", "bold");
        // Without this check, two blank pictures would pass as equal below.
        Assert.True(bold.Count(a => a > 128) > 500, "the text left no ink");
        Assert.Equal(bold, Ink("Noto Sans", "bold"));
        Assert.Equal(bold, Ink("No Such Family", "bold"));
        // The family is ignored but the weight is not: normal text must differ from bold.
        Assert.NotEqual(bold, Ink("DejaVu Sans", "normal"));
    }
}
