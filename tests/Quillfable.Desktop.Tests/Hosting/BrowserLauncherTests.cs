/*
 * Checks the start information built for opening a web address, without launching anything. On
 * Linux and macOS the address is an argument to an opener program; on Windows it is the file name
 * itself, started through the shell. A file address is refused with an exception.
 */
using System.Runtime.InteropServices;
using Quillfable.Desktop.Shell;

namespace Quillfable.Desktop.Tests.Hosting;

public sealed class BrowserLauncherTests
{
    public static TheoryData<string, string> Platforms => new() { { "LINUX", "xdg-open" }, { "OSX", "open" } };

    [Theory]
    [MemberData(nameof(Platforms))]
    public void TheAddressIsOneArgumentOfTheOpenerAndNoShellIsInvolved(string platform, string opener)
    {
        // The address holds characters that a shell would act on; Uri escapes the space to %20 and
        // leaves the others as they are.
        var start = BrowserLauncher.StartInfo(new Uri("https://example.org/a?b=1&c=$(x) ;y"), OSPlatform.Create(platform));
        Assert.Equal(opener, start.FileName);
        Assert.False(start.UseShellExecute);
        Assert.Equal(["https://example.org/a?b=1&c=$(x)%20;y"], start.ArgumentList);
    }

    [Fact]
    public void OnWindowsTheAddressItselfIsOpenedByItsHandler()
    {
        var start = BrowserLauncher.StartInfo(new Uri("https://example.org/q"), OSPlatform.Windows);
        Assert.Equal("https://example.org/q", start.FileName);
        Assert.True(start.UseShellExecute);
        Assert.Empty(start.ArgumentList);
    }

    [Fact]
    public void OtherSchemesAreRefused() =>
        Assert.Throws<ArgumentException>(() => BrowserLauncher.StartInfo(new Uri("file:///etc/passwd"), OSPlatform.Linux));
}
