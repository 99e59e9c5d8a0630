using System.Diagnostics;

namespace Quillfable.Bench;

/// <summary>Self-contained composite ReadyToRun builds of the game and the bare window, as a player package is made.</summary>
public static class Publish
{
    /// <summary>Publishes <paramref name="project"/> (relative to the repository) into artifacts/bench/r2r/<paramref name="name"/>; the executable's path, or null when publishing failed.</summary>
    public static string? ReadyToRun(string project, string name, string executable)
    {
        var root = RepositoryRoot();
        var output = Path.Combine(root, "artifacts", "bench", "r2r", name);
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = root };
        foreach (var a in new[] { "publish", Path.Combine(root, project), "-c", "Release", "-r", "linux-x64", "--self-contained", "true",
                     "-p:PublishReadyToRun=true", "-p:PublishReadyToRunComposite=true", "-o", output, "-v", "q", "-nologo" })
            info.ArgumentList.Add(a);
        using var process = Process.Start(info) ?? throw new InvalidOperationException("dotnet did not start");
        var error = process.StandardError.ReadToEndAsync();
        var log = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode == 0) return Path.Combine(output, executable);
        Console.Error.WriteLine($"bench: publishing {project} failed:\n{log}{error.Result}");
        return null;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfable.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the repository root (Quillfable.slnx) was not found above the benchmark");
    }
}
