/*
 * Checks the default data directory: an absolute XDG_DATA_HOME wins, while an empty, unset or
 * relative one falls back to .local/share under HOME, and "quillfable" is appended either way.
 */
using Quillfable.Desktop.CommandLine;

namespace Quillfable.Desktop.Tests.CommandLine;

public sealed class DataDirectoryResolverTests
{
    [Theory]
    [InlineData("/data/xdg", "/home/p", "/data/xdg/quillfable")]
    [InlineData("", "/home/p", "/home/p/.local/share/quillfable")]
    [InlineData(null, "/home/p", "/home/p/.local/share/quillfable")]
    [InlineData("relative/xdg", "/home/p", "/home/p/.local/share/quillfable")]
    public void XdgDataHomeIsUsedWhenAbsoluteElseTheHomeFolder(string? xdg, string home, string expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataDirectoryResolver.Default(name => env.GetValueOrDefault(name)));
    }
}
