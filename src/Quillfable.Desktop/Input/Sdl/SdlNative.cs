using System.Text;

namespace Quillfable.Desktop.Input.Sdl;

/// <summary>
/// The few SDL2 calls the host makes itself, on the SDL library the window already runs on, so events
/// are watched and pushed on the window's own queue. Each throws <see cref="DllNotFoundException"/> or
/// <see cref="EntryPointNotFoundException"/> when SDL or the function is missing.
/// </summary>
internal static unsafe class SdlNative
{
    private static IntPtr _addEventWatch, _delEventWatch, _pushEvent, _getWindowId, _getCurrentVideoDriver, _setHint;

    public static void AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, SdlEvent*, int> filter, IntPtr userData) =>
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, SdlEvent*, int>, IntPtr, void>)Resolve(ref _addEventWatch, "SDL_AddEventWatch"))(filter, userData);

    public static void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, SdlEvent*, int> filter, IntPtr userData) =>
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, SdlEvent*, int>, IntPtr, void>)Resolve(ref _delEventWatch, "SDL_DelEventWatch"))(filter, userData);

    public static int PushEvent(SdlEvent* sdlEvent) =>
        ((delegate* unmanaged[Cdecl]<SdlEvent*, int>)Resolve(ref _pushEvent, "SDL_PushEvent"))(sdlEvent);

    public static uint GetWindowID(IntPtr window) =>
        ((delegate* unmanaged[Cdecl]<IntPtr, uint>)Resolve(ref _getWindowId, "SDL_GetWindowID"))(window);

    public static IntPtr GetCurrentVideoDriver() =>
        ((delegate* unmanaged[Cdecl]<IntPtr>)Resolve(ref _getCurrentVideoDriver, "SDL_GetCurrentVideoDriver"))();

    public static int SetHint(string name, string value)
    {
        var set = (delegate* unmanaged[Cdecl]<byte*, byte*, int>)Resolve(ref _setHint, "SDL_SetHint");
        fixed (byte* utf8Name = Encoding.UTF8.GetBytes(name + "\0"), utf8Value = Encoding.UTF8.GetBytes(value + "\0"))
            return set(utf8Name, utf8Value);
    }

    private static IntPtr Resolve(ref IntPtr cached, string function)
    {
        if (cached == IntPtr.Zero) cached = SdlLibrary.Export(function);
        return cached;
    }
}
