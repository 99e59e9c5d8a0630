using System.Reflection;
using System.Runtime.InteropServices;

namespace Quillfable.Desktop.Input.Sdl;

/// <summary>
/// The SDL library the window already runs on (MonoGame ships it beside the game), found under its
/// name on this system, and its functions by name. The host calls them through function pointers:
/// unlike declared imports, those need no marshalling code made at run time, so the calls made
/// before the first frame compile nothing.
/// </summary>
internal static class SdlLibrary
{
    private static readonly object Gate = new();
    private static IntPtr _handle;
    private static bool _looked;

    /// <summary>The address of <paramref name="function"/>; throws when SDL or the function is missing.</summary>
    public static IntPtr Export(string function)
    {
        var library = Handle() ?? throw new DllNotFoundException($"no SDL library ({string.Join(", ", Names())})");
        return NativeLibrary.TryGetExport(library, function, out var address)
            ? address
            : throw new EntryPointNotFoundException($"the SDL library has no {function}");
    }

    /// <summary>The address of <paramref name="function"/>, or zero when SDL or the function is missing.</summary>
    public static IntPtr TryExport(string function) =>
        Handle() is { } library && NativeLibrary.TryGetExport(library, function, out var address) ? address : IntPtr.Zero;

    private static IntPtr? Handle()
    {
        lock (Gate)
        {
            if (!_looked)
            {
                _looked = true;
                foreach (var name in Names())
                    if (NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out _handle))
                        break;
            }
            return _handle == IntPtr.Zero ? null : _handle;
        }
    }

    // This system's name first: every name tried in vain costs a search of the folders.
    private static string[] Names()
    {
        if (OperatingSystem.IsWindows()) return ["SDL2.dll", "SDL2"];
        if (OperatingSystem.IsMacOS()) return ["libSDL2-2.0.0.dylib", "libSDL2.dylib", "SDL2"];
        return ["libSDL2-2.0.so.0", "SDL2"];
    }
}
