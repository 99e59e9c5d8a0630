namespace Quillfable.Testing;

/// <summary>Folders of the repository the tests run from (found upwards from the test binaries).</summary>
public static class RepositoryPaths
{
    public static string Root { get; } = FindRoot();

    /// <summary>The committed reference pictures of one test project, by its folder name under tests/.</summary>
    public static string References(string testProject) => Path.Combine(Root, "tests", testProject, "References");

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfable.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("No Quillfable.slnx above " + AppContext.BaseDirectory);
    }
}
