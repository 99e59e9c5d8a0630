/*
 * Checks that MyUtils.getFileMD5Base64 digests a whole file, lets go of it afterwards and turns a
 * missing file into null and one log line. The files live in a temporary directory that belongs to
 * the test instance; xUnit makes an instance for each case and disposes it afterwards, so cases do
 * not see each other's files.
 */
using System.Security.Cryptography;
using Quillfable.Engine.Services;
using Quillfable.Game.Geometry;
using Quillfable.Game.Tests.Fixtures;

namespace Quillfable.Game.Tests.Geometry;

public sealed class MyUtilsFileTests : IDisposable
{
    private readonly string _directory = Directory.CreateTempSubdirectory("quillfable-md5-").FullName;

    public void Dispose() => Directory.Delete(_directory, recursive: true);

    [Theory]
    [InlineData("", "1B2M2Y8AsgTpgAmY7PhCfg==")]
    [InlineData("abc", "kAFQmDzST7DWlj99KOF/cg==")]
    public void TheDigestIsBase64OfTheMd5OfTheWholeFile(string content, string expected)
    {
        CameraScene.Start();
        var path = Path.Combine(_directory, "save.dat");
        // WriteAllText uses UTF-8 without a byte order mark, so the digest covers the bytes of the
        // content alone.
        File.WriteAllText(path, content);

        Assert.Equal(expected, MyUtils.getFileMD5Base64(path));
        // Closed again: the file can be replaced at once.
        File.Delete(path);
    }

    [Fact]
    public void ALargeFileIsHashedWhole()
    {
        CameraScene.Start();
        var path = Path.Combine(_directory, "large.dat");
        var bytes = Enumerable.Range(0, 200_000).Select(i => (byte)(i * 31)).ToArray();
        File.WriteAllBytes(path, bytes);

        // The expected value hashes the same array in one call, so a chunk dropped or read twice
        // would show.
        Assert.Equal(Convert.ToBase64String(MD5.HashData(bytes)), MyUtils.getFileMD5Base64(path));
    }

    [Fact]
    public void AMissingFileLogsOneExceptionLineAndGivesNull()
    {
        CameraScene.Start();
        // Lines logged before the call are counted so that the slice below holds only what the
        // call added.
        int before = Log.Lines().Length;

        Assert.Null(MyUtils.getFileMD5Base64(Path.Combine(_directory, "missing.dat")));

        var lines = Log.Lines()[before..];
        var line = Assert.Single(lines);
        Assert.StartsWith("....................Exception:", line, StringComparison.Ordinal);
        Assert.Contains("missing.dat", line, StringComparison.Ordinal);
        Assert.Contains(" StackTrace: ", line, StringComparison.Ordinal);
    }
}
