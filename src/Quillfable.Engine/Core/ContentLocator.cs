namespace Quillfable.Engine;

/// <summary>Finds the content folder: beside the executable when installed, else up the tree from it.</summary>
public static class ContentLocator
{
    public static string Find()
    {
        var env = Environment.GetEnvironmentVariable("QUILLFABLE_CONTENT");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env)) return env;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "README.md")) || Directory.Exists(Path.Combine(candidate, "Scenes")))
                return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
