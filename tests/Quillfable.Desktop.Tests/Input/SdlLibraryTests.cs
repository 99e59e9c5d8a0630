/*
 * Exercises the SDL bindings against the real native library: looking up exports, passing strings,
 * and receiving events through a watch. Functions the bindings do not wrap are called through
 * unmanaged function pointers made from the looked-up address, so their signatures must match
 * SDL's C declarations exactly. No window is opened; the event test starts only the events
 * subsystem.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Quillfable.Desktop.Input;
using Quillfable.Desktop.Input.Sdl;

namespace Quillfable.Desktop.Tests.Input;

public sealed unsafe class SdlLibraryTests
{
    private const uint EventsSubsystem = 0x4000;

    // The library shipped with the window is found by this system's name, as the window's own loader finds it.
    [Fact]
    public void TheShippedSdlIsFoundAndAMissingFunctionIsSaidToBeMissing()
    {
        Assert.NotEqual(IntPtr.Zero, SdlLibrary.Export("SDL_AddEventWatch"));
        Assert.NotEqual(IntPtr.Zero, SdlLibrary.TryExport("SDL_SetClipboardText"));

        Assert.Throws<EntryPointNotFoundException>(() => SdlLibrary.Export("SDL_NoSuchFunction"));
        Assert.Equal(IntPtr.Zero, SdlLibrary.TryExport("SDL_NoSuchFunction"));
    }

    [Fact]
    public void AHintIsSetInUtf8AndReadBack()
    {
        // The non-ASCII letters take two bytes each in UTF-8, so a wrong encoding would show. SDL
        // returns 1 when the hint was set.
        Assert.Equal(1, SdlNative.SetHint("SDL_QUILLFABLE_TEST_HINT", "ünï"));
        var getHint = (delegate* unmanaged[Cdecl]<byte*, byte*>)SdlLibrary.Export("SDL_GetHint");
        fixed (byte* name = "SDL_QUILLFABLE_TEST_HINT\0"u8)
            Assert.Equal("ünï", Marshal.PtrToStringUTF8((IntPtr)getHint(name)));
    }

    // The watch SDL calls back from native code, with the watch itself as its user data.
    [Fact]
    public void AnEventPushedOnSdlsQueueReachesTheWatchUntilItIsRemoved()
    {
        var init = (delegate* unmanaged[Cdecl]<uint, int>)SdlLibrary.Export("SDL_InitSubSystem");
        var quit = (delegate* unmanaged[Cdecl]<uint, void>)SdlLibrary.Export("SDL_QuitSubSystem");
        Assert.Equal(0, init(EventsSubsystem));
        try
        {
            var seen = new List<WindowEvent>();
            // The bot's mouse id is what should make the received event report FromBot.
            var press = new SdlEvent { Type = SdlEvent.MouseButtonDown, MouseWhich = SdlEventWatch.BotMouseId, Button = SdlEvent.ButtonLeft, ButtonX = 12, ButtonY = 34 };
            var watch = new SdlEventWatch();
            try
            {
                // SDL calls its watches during the push itself, so the event can be drained at
                // once without pumping the queue.
                SdlNative.PushEvent(&press);
                watch.Drain(seen);
            }
            finally
            {
                watch.Dispose();
            }
            // The same event again after disposal: the list must still hold one entry, which the
            // Single check below proves.
            SdlNative.PushEvent(&press);
            watch.Drain(seen);

            var only = Assert.Single(seen);
            Assert.Equal(WindowEventKind.MouseDown, only.Kind);
            Assert.Equal(new Vector2(12, 34), only.Position);
            Assert.True(only.FromBot);
        }
        finally
        {
            // SDL counts subsystem starts, so each successful init needs its own quit, also when
            // an assertion fails.
            quit(EventsSubsystem);
        }
    }
}
