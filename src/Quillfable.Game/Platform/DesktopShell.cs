namespace Quillfable.Game.Platform;

/// <summary>
/// The window's shell while a window runs; null in headless runs and tests, where sharing and rating
/// only write their log lines.
/// </summary>
public static class DesktopShell
{
    /// <summary>The shell of the current run (null outside any run; clearing it there changes nothing).</summary>
    public static IDesktopShell? Current
    {
        get => Runtime.CurrentOrNull?.Services.Find<IDesktopShell>();
        set
        {
            if (value is null && Runtime.CurrentOrNull is null) return;
            Runtime.Current.Services.Set(value);
        }
    }

    /// <summary>The address as an absolute http or https URI, or null: nothing else is handed to the browser.</summary>
    public static Uri? WebAddress(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Any(char.IsWhiteSpace) || text.Any(char.IsControl)) return null;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri)) return null;
        return uri.Scheme is "http" or "https" && !string.IsNullOrEmpty(uri.Host) ? uri : null;
    }
}
