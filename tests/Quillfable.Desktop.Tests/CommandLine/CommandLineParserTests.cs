/*
 * Checks the command-line parser through two helpers: Parse feeds it arguments with a fixed
 * environment, and Options also demands success and unwraps the result. A refused command line
 * carries an error text and no options, while a help request is flagged without an error. The
 * cases cover defaults, both ways of giving a value, path handling and refusals.
 */
using Quillfable.Desktop.CommandLine;

namespace Quillfable.Desktop.Tests.CommandLine;

public sealed class CommandLineParserTests
{
    /// <summary>
    /// Read instead of the process environment, so the defaults don't depend on the machine. A name
    /// that is missing here reads as null.
    /// </summary>
    private static readonly Dictionary<string, string?> Env = new()
    {
        ["HOME"] = "/home/player",
        ["LANG"] = "de_DE.UTF-8",
    };

    private static ParseResult Parse(params string[] args) => CommandLineParser.Parse(args, name => Env.GetValueOrDefault(name));

    private static HostOptions Options(params string[] args)
    {
        // The error is asserted first, so an unexpected refusal shows its reason in the test
        // output.
        var result = Parse(args);
        Assert.Null(result.Error);
        return Assert.IsType<HostOptions>(result.Options);
    }

    [Fact]
    public void NoArgumentsGiveTheDefaults()
    {
        var o = Options();
        Assert.Equal("German", o.Language);
        // Env has no XDG_DATA_HOME, so the directory is built from HOME.
        Assert.Equal("/home/player/.local/share/quillfable", o.DataDirectory);
        Assert.Equal((450, 800), (o.WindowWidth, o.WindowHeight));
        Assert.False(o.Headless);
        Assert.Null(o.Frames);
        Assert.Null(o.Screenshot);
        Assert.False(o.Stats);
        Assert.Null(o.Seed);
        Assert.Null(o.Scene);
        Assert.False(o.Autoplay);
        Assert.Null(o.Levels);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        var o = Options("--language", "japanese", "--data-dir", "/tmp/q", "--window", "600x900", "--headless",
            "--frames", "240", "--screenshot", "/tmp/shot.png", "--stats", "--seed", "-7", "--scene", "GameScene",
            "--autoplay", "--levels", "3-12");
        // The lower-case argument comes back in the canonical spelling.
        Assert.Equal("Japanese", o.Language);
        Assert.Equal("/tmp/q", o.DataDirectory);
        Assert.Equal((600, 900), (o.WindowWidth, o.WindowHeight));
        Assert.True(o.Headless);
        Assert.Equal(240, o.Frames);
        Assert.Equal("/tmp/shot.png", o.Screenshot);
        Assert.True(o.Stats);
        // A leading minus doesn't turn the value into an option here.
        Assert.Equal(-7, o.Seed);
        Assert.Equal("GameScene", o.Scene);
        Assert.True(o.Autoplay);
        Assert.Equal(new LevelRange(3, 12), o.Levels);
    }

    [Fact]
    public void ValuesMayFollowAnEqualsSign()
    {
        var o = Options("--frames=5", "--window=300X500", "--language=Arabic");
        Assert.Equal(5, o.Frames);
        Assert.Equal((300, 500), (o.WindowWidth, o.WindowHeight));
        Assert.Equal("Arabic", o.Language);
    }

    [Fact]
    public void RelativePathsBecomeAbsolute()
    {
        var o = Options("--data-dir", "saves", "--screenshot", "out/a.png");
        // Relative paths resolve against the current directory, and the expected value is computed
        // in the same process, so the test holds wherever it runs.
        Assert.Equal(Path.GetFullPath("saves"), o.DataDirectory);
        Assert.Equal(Path.GetFullPath("out/a.png"), o.Screenshot);
    }

    /// <summary>
    /// Several rows are refused for a rule rather than for their form: a level range must start at
    /// 1 or later, must not run backwards, may not reach 71, and needs --autoplay beside it. In
    /// "--frames --stats" the second option must not be swallowed as the value of the first.
    /// </summary>
    [Theory]
    [InlineData("--bogus")]
    [InlineData("stray")]
    [InlineData("--language", "Klingon")]
    [InlineData("--language")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "--stats")]
    [InlineData("--window", "450")]
    [InlineData("--window", "450x")]
    [InlineData("--window", "-450x800")]
    [InlineData("--window", "10x10")]
    [InlineData("--seed", "1.5")]
    [InlineData("--levels", "0-5", "--autoplay")]
    [InlineData("--levels", "5-3", "--autoplay")]
    [InlineData("--levels", "1-71", "--autoplay")]
    [InlineData("--levels", "4", "--autoplay")]
    [InlineData("--levels", "1-5")]
    [InlineData("--headless=yes")]
    [InlineData("--data-dir=")]
    [InlineData("--scene", " ")]
    public void BadArgumentsAreRefusedWithAReason(params string[] args)
    {
        var result = Parse(args);
        Assert.Null(result.Options);
        Assert.False(string.IsNullOrWhiteSpace(result.Error));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsRecognised(string arg)
    {
        // "--bogus" alone is refused, so the missing error shows that help wins over it.
        var result = Parse(arg, "--bogus");
        Assert.True(result.HelpRequested);
        Assert.Null(result.Error);
    }
}
