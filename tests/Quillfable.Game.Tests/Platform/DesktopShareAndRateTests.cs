/*
 * Checks what sharing and rating do on the desktop, using a shell that records clipboard texts and
 * opened addresses instead of acting on them. The facade tests start an engine, put the recorder
 * into the static DesktopShell.Current, make the calls, and compare the recorder's lists with the
 * log lines written after a mark. The shell slot is shared by the whole process, so Dispose
 * empties it after each test. The address filter and the reset of the slot are tested directly,
 * without a facade.
 */
using Quillfable.Game.Platform;

namespace Quillfable.Game.Tests.Platform;

public sealed class DesktopShareAndRateTests : IDisposable
{
    private sealed class RecordingShell : IDesktopShell
    {
        public List<string> Copied { get; } = new();
        public List<Uri> Opened { get; } = new();
        public void CopyToClipboard(string text) => Copied.Add(text);
        public void OpenInBrowser(Uri address) => Opened.Add(address);
    }

    private readonly RecordingShell _shell = new();

    public void Dispose() => DesktopShell.Current = null;

    private CrossPlatform Facade()
    {
        PlatformFixture.Start();
        var facade = PlatformFixture.Facade();
        // Has to come after PlatformFixture.Start, because starting an engine sets Current to null
        // and an earlier assignment would be lost.
        DesktopShell.Current = _shell;
        return facade;
    }

    [Fact]
    public void ShareCopiesTheMessageAndLinkAndRateOpensTheGamesPage()
    {
        var facade = Facade();
        int mark = PlatformFixture.LogMark();

        facade.ShareGame("Can you solve it?", "https://example.org/game", "thumb.png");
        facade.RateGame();

        Assert.Equal(["Can you solve it? https://example.org/game"], _shell.Copied);
        Assert.Equal([new Uri(PlatformConstants.share_url)], _shell.Opened);
        Assert.Equal(["ShareGame", "RateGame"], PlatformFixture.UtilityLines(mark));
    }

    [Fact]
    public void WithoutAWindowBothOnlyLog()
    {
        var facade = Facade();
        // Facade() has just installed the recorder, so it is taken out again; the log lines must
        // still appear while its lists stay empty.
        DesktopShell.Current = null;
        int mark = PlatformFixture.LogMark();

        facade.ShareGame("msg", "https://example.org/game", "");
        facade.RateGame();

        Assert.Equal(["ShareGame", "RateGame"], PlatformFixture.UtilityLines(mark));
        Assert.Empty(_shell.Copied);
        Assert.Empty(_shell.Opened);
    }

    /// <summary>
    /// WebAddress returns null for a refused text. A bare host without a scheme, an address with a
    /// raw space and an empty text are refused just like the file and javascript schemes.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/quillfable", true)]
    [InlineData("http://example.org/a?b=1&c=2", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    [InlineData("https://example.org/a b", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void OnlyHttpAndHttpsAddressesReachTheBrowser(string address, bool opened) =>
        Assert.Equal(opened, DesktopShell.WebAddress(address) is not null);

    [Fact]
    public void StartingAFreshEngineForgetsTheWindowsShell()
    {
        PlatformFixture.Start();
        DesktopShell.Current = _shell;
        Assert.Same(_shell, DesktopShell.Current);
        PlatformFixture.Start();
        Assert.Null(DesktopShell.Current);
    }
}
