/*
 * Runs the host log against a real temporary folder and a console captured in a string writer.
 * Each log is disposed before its file is read back, except where the folder cannot be created and
 * only the console is checked. The console is passed as a factory, so a test can also see when it
 * is opened.
 */
using Quillfable.Desktop.Hosting;
using Quillfable.Engine.Services;

namespace Quillfable.Desktop.Tests.Hosting;

public sealed class HostLogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's log files.
    /// </summary>
    private readonly string _data = Directory.CreateTempSubdirectory("quillfable-log-").FullName;

    public void Dispose() => Directory.Delete(_data, recursive: true);

    [Theory]
    [InlineData(false, "save failed\n")]
    [InlineData(true, "totalLevelCount = 70\nsave failed\n")]
    public void EveryLineGoesToTheFileAndTheConsoleShowsErrorsOrWithVerboseAll(bool verbose, string console)
    {
        var shown = new StringWriter { NewLine = "\n" };
        int opened = 0;
        using (var log = new HostLog(_data, verbose, () => { opened++; return shown; }))
        {
            log.Write(LogLevel.Debug, "totalLevelCount = 70");
            // The console is opened by the first line it shows, and only once.
            Assert.Equal(verbose ? 1 : 0, opened);
            log.Write(LogLevel.Error, "save failed");
        }
        Assert.Equal(1, opened);
        // The console shows the bare message, while the file puts "error: " before it.
        Assert.Equal(console, shown.ToString());
        Assert.Equal("totalLevelCount = 70\nerror: save failed\n", File.ReadAllText(Path.Combine(_data, HostLog.FileName)));
    }

    [Fact]
    public void EachRunStartsAFreshFileAndKeepsThePreviousOne()
    {
        // The first log must be closed before the second opens, as the second moves its content to
        // the previous-run name.
        using (var first = new HostLog(_data, false, () => TextWriter.Null)) first.Write(LogLevel.Debug, "first run");
        using (var second = new HostLog(_data, false, () => TextWriter.Null)) second.Write(LogLevel.Debug, "second run");

        Assert.Equal("second run\n", File.ReadAllText(Path.Combine(_data, HostLog.FileName)));
        Assert.Equal("first run\n", File.ReadAllText(Path.Combine(_data, HostLog.PreviousFileName)));
    }

    [Fact]
    public void AnUnwritableDataFolderLeavesTheConsole()
    {
        var blocked = Path.Combine(_data, "file");
        // A plain file stands where a parent folder is needed, so "blocked/sub" cannot be created
        // on any system.
        File.WriteAllText(blocked, "");
        var shown = new StringWriter { NewLine = "\n" };
        using var log = new HostLog(Path.Combine(blocked, "sub"), false, () => shown);
        log.Write(LogLevel.Error, "save failed");
        // Only the ending is compared, which leaves room for earlier console lines.
        Assert.EndsWith("save failed\n", shown.ToString());
    }
}
