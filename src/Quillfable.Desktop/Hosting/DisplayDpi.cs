/*
 * Looks up an SDL function by name at run time, calls it through an unmanaged pointer and passes
 * on only a plausible reading.
 */
using Quillfable.Desktop.Input.Sdl;
using Quillfable.Engine.Services;

namespace Quillfable.Desktop.Hosting;

/// <summary>The display's density from the SDL library the window already runs on; 96 when it cannot say.</summary>
public static unsafe class DisplayDpi
{
    public const float Fallback = 96f;

    public static float Query(int displayIndex = 0)
    {
        try
        {
            // Nothing checks this signature against the native one, whose pointers come in the
            // order diagonal, horizontal, vertical.
            var getDisplayDpi = (delegate* unmanaged[Cdecl]<int, float*, float*, float*, int>)SdlLibrary.Export("SDL_GetDisplayDPI");
            float diagonal, horizontal, vertical;
            if (getDisplayDpi(displayIndex, &diagonal, &horizontal, &vertical) == 0)
            {
                float dpi = horizontal > 0 ? horizontal : diagonal;
                // A reading of 0, NaN or 5000 ends in Fallback, without a log line.
                if (float.IsFinite(dpi) && dpi is >= 30f and <= 1200f) return dpi;
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Write($"Display density unknown ({e.Message}); assuming {Fallback} dpi");
        }
        return Fallback;
    }
}
