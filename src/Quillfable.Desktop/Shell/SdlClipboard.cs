using System.Reflection;
using System.Runtime.InteropServices;
using System.Text;

namespace Quillfable.Desktop.Shell;

/// <summary>The system clipboard through the SDL library the window already runs on (shipped with MonoGame).</summary>
internal static unsafe class SdlClipboard
{
    private static readonly string[] LibraryNames = ["SDL2", "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "libSDL2.dylib", "SDL2.dll"];
    private static delegate* unmanaged[Cdecl]<byte*, int> _setText;
    private static bool _looked;

    /// <summary>Sets the clipboard's text; false when SDL or its clipboard is not available.</summary>
    public static bool SetText(string text)
    {
        var set = SetTextFunction();
        if (set == null) return false;
        var bytes = Encoding.UTF8.GetBytes(text + "\0");
        fixed (byte* utf8 = bytes) return set(utf8) == 0;
    }

    private static delegate* unmanaged[Cdecl]<byte*, int> SetTextFunction()
    {
        if (_looked) return _setText;
        _looked = true;
        foreach (var name in LibraryNames)
        {
            if (!NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), DllImportSearchPath.AssemblyDirectory | DllImportSearchPath.SafeDirectories, out var library))
                continue;
            if (NativeLibrary.TryGetExport(library, "SDL_SetClipboardText", out var export))
            {
                _setText = (delegate* unmanaged[Cdecl]<byte*, int>)export;
                break;
            }
        }
        return _setText;
    }
}
