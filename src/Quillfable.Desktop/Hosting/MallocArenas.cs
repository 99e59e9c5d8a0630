using System.Runtime.InteropServices;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// Keeps the C library's heap small. By default glibc gives busy threads malloc arenas of their own
/// (up to eight per core); the art and text rasterised on pool threads then leave memory spread over
/// many arenas that is seldom given back. Two arenas keep the resident memory of a long session low at
/// no cost the frames notice. Anywhere else (another C library, another system) it does nothing.
/// </summary>
public static class MallocArenas
{
    private const int ArenaMaxOption = -8; // M_ARENA_MAX
    private const int MmapThresholdOption = -3; // M_MMAP_THRESHOLD

    public static void Limit(int arenas) => SetOption(ArenaMaxOption, arenas);

    /// <summary>
    /// Blocks of <paramref name="bytes"/> or more get pages of their own, which go back to the system
    /// when the block is freed. Left to itself glibc raises this threshold to the largest block freed so
    /// far (up to 32 MB), after which the driver's textures and the rasteriser's buffers, a few hundred
    /// kilobytes each, come from the heap and leave it fragmented when their level is gone.
    /// </summary>
    public static void MapLargeBlocks(int bytes) => SetOption(MmapThresholdOption, bytes);

    /// <summary>
    /// Gives the heap's free pages back to the system now and then (every <paramref name="period"/>, on a
    /// timer thread) until the result is disposed. Rasterising frees megabytes at a time, which glibc
    /// otherwise keeps for reuse that seldom comes.
    /// </summary>
    public static IDisposable TrimEvery(TimeSpan period)
    {
        if (!LibcExport("malloc_trim", out var trim)) return new Timer(_ => { });
        return new Timer(_ => Trim(trim), null, period, period);
    }

    private static bool LibcExport(string name, out IntPtr address)
    {
        address = IntPtr.Zero;
        return OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, name, out address);
    }

    private static unsafe void Trim(IntPtr trim) => _ = ((delegate* unmanaged<nuint, int>)trim)(0);

    private static unsafe void SetOption(int option, int value)
    {
        if (LibcExport("mallopt", out var mallopt)) _ = ((delegate* unmanaged<int, int, int>)mallopt)(option, value);
    }
}
