using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillfable.Desktop.Shell;

/// <summary>
/// Opens a checked http(s) address in the default browser: xdg-open on Linux, open on macOS, the shell's
/// handler for the address on Windows. The address is passed as one argument and never through a shell.
/// </summary>
public static class BrowserLauncher
{
    public static ProcessStartInfo StartInfo(Uri address, OSPlatform platform)
    {
        if (address.Scheme is not ("http" or "https")) throw new ArgumentException("Only http and https addresses are opened.", nameof(address));
        var url = address.AbsoluteUri;
        if (platform == OSPlatform.Windows) return new ProcessStartInfo(url) { UseShellExecute = true };
        var start = new ProcessStartInfo(platform == OSPlatform.OSX ? "open" : "xdg-open") { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }

    public static OSPlatform Current =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;

    /// <summary>Starts the browser; false (and the reason) when it could not be started.</summary>
    public static bool Open(Uri address, out string? problem)
    {
        try
        {
            using var process = Process.Start(StartInfo(address, Current));
            problem = null;
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            problem = e.Message;
            return false;
        }
    }
}
