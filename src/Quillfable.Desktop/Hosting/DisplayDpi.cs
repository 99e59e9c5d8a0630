/*
 * Asks SDL for a display's dots per inch and returns 96 when the library or function is missing,
 * the call fails or the answer is implausible.
 */
using System.Runtime.InteropServices;
using Quillfable.Engine.Services;

namespace Quillfable.Desktop.Hosting;

/// <summary>The display's density from the SDL library the window already runs on; 96 when it cannot say.</summary>
public static partial class DisplayDpi
{
    public const float Fallback = 96f;

    private const string SdlLibrary = "libSDL2-2.0.so.0";

    public static float Query(int displayIndex = 0)
    {
        try
        {
            // SDL returns 0 for success; the out values count only then.
            if (SDL_GetDisplayDPI(displayIndex, out float diagonal, out float horizontal, out _) == 0)
            {
                // With horizontal 0 and diagonal 110 the result is 110; with both 0 the range
                // check below leads to the fallback.
                float dpi = horizontal > 0 ? horizontal : diagonal;
                if (float.IsFinite(dpi) && dpi is >= 30f and <= 1200f) return dpi;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Write($"Display density unknown ({e.Message}); assuming {Fallback} dpi");
        }
        return Fallback;
    }

    [LibraryImport(SdlLibrary)]
    private static partial int SDL_GetDisplayDPI(int displayIndex, out float ddpi, out float hdpi, out float vdpi);
}
