using System.Text;
using Quillfable.Desktop.Input.Sdl;

namespace Quillfable.Desktop.Shell;

/// <summary>The system clipboard through the SDL library the window already runs on (shipped with MonoGame).</summary>
internal static unsafe class SdlClipboard
{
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
        _setText = (delegate* unmanaged[Cdecl]<byte*, int>)SdlLibrary.TryExport("SDL_SetClipboardText");
        return _setText;
    }
}
