using System.Runtime.InteropServices;
using Quillfable.Desktop.Input.Sdl;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Whether the window can be seen. Without a display SDL falls back to its offscreen or dummy
/// video driver and the game would run unseen, so the host says so and stops instead.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage =
        "quillfable: no display was found; start it from a desktop session (or under xvfb-run), or use --headless to run without a window";

    private static readonly string[] UnseenDrivers = ["offscreen", "dummy"];

    /// <summary>On Linux a display needs DISPLAY (X11) or WAYLAND_DISPLAY; other systems always have one.</summary>
    public static bool DisplayNamed(Func<string, string?> environment) =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(environment("DISPLAY"))
        || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));

    /// <summary>
    /// With only an X display named, SDL is told to use X11 straight away rather than first trying
    /// Wayland, which prints errors where there is none. Call before the window is made.
    /// </summary>
    public static void PreferNamedDisplay(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))) return;
        if (string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("SDL_VIDEODRIVER"))) return;
        try { SdlNative.SetHint("SDL_VIDEODRIVER", "x11"); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>After the window was made: false when SDL runs a video driver that shows nothing.</summary>
    public static bool WindowVisible()
    {
        try
        {
            var driver = Marshal.PtrToStringUTF8(SdlNative.GetCurrentVideoDriver());
            return driver is not null && !UnseenDrivers.Contains(driver, StringComparer.OrdinalIgnoreCase);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }
}
