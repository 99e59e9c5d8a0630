/*
 * Walks up from the folder of the test binaries until it meets Quillfable.slnx, once per process,
 * and only builds the path without creating the folder.
 */
namespace Quillfable.Game.Tests.StartScene;

/// <summary>artifacts/startscene under the repository (found from the test's working folder), git-ignored.</summary>
internal static class SnapshotFolder
{
    public static string Path { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Quillfable.slnx")))
                return System.IO.Path.Combine(dir.FullName, "artifacts", "startscene");
        // Used when no parent folder holds the solution file.
        return System.IO.Path.Combine(System.IO.Path.GetTempPath(), "quillfable-artifacts", "startscene");
    }
}
