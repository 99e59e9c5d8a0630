namespace Quillfable.Desktop.CommandLine;

/// <summary>Where the save file lives when the command line does not say.</summary>
public static class DataDirectoryResolver
{
    public const string FolderName = "quillfable";

    public static string Default(Func<string, string?> getVariable)
    {
        // A relative XDG_DATA_HOME is invalid and must be ignored.
        var xdg = getVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, FolderName);

        var home = getVariable("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", FolderName);
    }
}
