using System.Runtime.Intrinsics;
using Microsoft.Xna.Framework.Graphics;
using EngineTexture = Quillfable.Engine.Rendering.Texture2D;
using GpuTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Quillfable.Desktop.Rendering;

/// <summary>
/// One GPU copy per engine texture (by id). Only the pending dirty rectangle is uploaded, with rows
/// flipped (the engine keeps row 0 at the bottom, the GPU at the top) and colours premultiplied by
/// alpha, which is how every quad is blended. Copies of textures not drawn for a while are released.
/// </summary>
public sealed class GpuTextureCache : IDisposable
{
    private const int UnusedFramesBeforeRelease = 600;

    private readonly GraphicsDevice _device;
    private readonly Dictionary<int, GpuTextureEntry> _entries = new();
    private readonly List<int> _stale = new();
    private byte[] _scratch = [];
    private long _frame;

    public GpuTextureCache(GraphicsDevice device) => _device = device;

    public int Count => _entries.Count;

    /// <summary>Bytes of the GPU copies held.</summary>
    public long Bytes { get; private set; }

    /// <summary>Bytes uploaded since start (the stats line shows it).</summary>
    public long UploadedBytes { get; private set; }

    public GpuTexture Get(EngineTexture texture)
    {
        if (!_entries.TryGetValue(texture.Id, out var entry) || entry.Source != texture)
        {
            if (entry is not null) Release(entry);
            Bytes += 4L * texture.Width * texture.Height;
            entry = new GpuTextureEntry(texture, new GpuTexture(_device, texture.Width, texture.Height, false, SurfaceFormat.Color));
            _entries[texture.Id] = entry;
            texture.TakePendingUpload();
            Upload(entry, new Engine.RectInt(0, 0, texture.Width, texture.Height));
        }
        else if (texture.TakePendingUpload() is { } dirty)
        {
            Upload(entry, dirty);
        }
        entry.LastUsedFrame = _frame;
        return entry.Gpu;
    }

    /// <summary>Whether the texture has its GPU copy, with nothing left to upload.</summary>
    public bool Holds(EngineTexture texture) =>
        _entries.TryGetValue(texture.Id, out var entry) && entry.Source == texture && texture.PendingUpload is null;

    /// <summary>Makes the texture's GPU copy before anything draws it (kept as if drawn now).</summary>
    public void Preload(EngineTexture texture) => Get(texture);

    /// <summary>Called once per drawn frame: releases copies nobody drew recently.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 60 != 0) return;
        _stale.Clear();
        foreach (var (id, entry) in _entries)
            if (_frame - entry.LastUsedFrame > UnusedFramesBeforeRelease) _stale.Add(id);
        foreach (var id in _stale)
        {
            Release(_entries[id]);
            _entries.Remove(id);
        }
    }

    private void Release(GpuTextureEntry entry)
    {
        Bytes -= 4L * entry.Source.Width * entry.Source.Height;
        entry.Gpu.Dispose();
    }

    private void Upload(GpuTextureEntry entry, Engine.RectInt dirty)
    {
        var source = entry.Source;
        int x0 = Math.Clamp(dirty.X, 0, source.Width), x1 = Math.Clamp(dirty.XMax, 0, source.Width);
        int y0 = Math.Clamp(dirty.Y, 0, source.Height), y1 = Math.Clamp(dirty.YMax, 0, source.Height);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0) return;

        using var noted = Engine.Diagnostics.FrameNotes.Measure("gpu upload");
        int bytes = w * h * 4;
        if (_scratch.Length < bytes) _scratch = new byte[bytes];
        ReadOnlySpan<byte> pixels = source.RawPixels;
        for (int gpuRow = 0; gpuRow < h; gpuRow++)
        {
            // GPU row 0 of the region is the region's top, i.e. the engine's highest row.
            int engineRow = y1 - 1 - gpuRow;
            var from = pixels.Slice((engineRow * source.Width + x0) * 4, w * 4);
            var to = _scratch.AsSpan(gpuRow * w * 4, w * 4);
            Premultiply(from, to);
        }

        var rect = new Microsoft.Xna.Framework.Rectangle(x0, source.Height - y1, w, h);
        entry.Gpu.SetData(0, rect, _scratch, 0, bytes);
        UploadedBytes += bytes;
    }

    // Compiled optimised from the first call: a level's art is megabytes of pixels on the frame that shows it.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    internal static void Premultiply(ReadOnlySpan<byte> from, Span<byte> to)
    {
        int i = 0;
        if (Vector128.IsHardwareAccelerated)
        {
            // Four pixels at a time: each colour byte times its pixel's alpha, the alpha byte times 255
            // (which keeps it), rounded as Scale does, in 16-bit lanes.
            var alphaOf = Vector128.Create((byte)3, 3, 3, 0x80, 7, 7, 7, 0x80, 11, 11, 11, 0x80, 15, 15, 15, 0x80);
            var keepAlpha = Vector128.Create(0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, 255, 0, 0, 0, (byte)255);
            var half = Vector128.Create((ushort)128);
            ref byte source = ref System.Runtime.InteropServices.MemoryMarshal.GetReference(from);
            ref byte target = ref System.Runtime.InteropServices.MemoryMarshal.GetReference(to);
            for (; i + 16 <= from.Length; i += 16)
            {
                var pixels = Vector128.LoadUnsafe(ref source, (nuint)i);
                var factors = Vector128.Shuffle(pixels, alphaOf) | keepAlpha;
                var (low, high) = Vector128.Widen(pixels);
                var (lowFactor, highFactor) = Vector128.Widen(factors);
                var lowT = low * lowFactor + half;
                var highT = high * highFactor + half;
                lowT = (lowT + Vector128.ShiftRightLogical(lowT, 8)) >>> 8;
                highT = (highT + Vector128.ShiftRightLogical(highT, 8)) >>> 8;
                Vector128.Narrow(lowT, highT).StoreUnsafe(ref target, (nuint)i);
            }
        }
        for (; i + 3 < from.Length; i += 4)
        {
            int a = from[i + 3];
            if (a == 255)
            {
                from.Slice(i, 4).CopyTo(to.Slice(i, 4));
                continue;
            }
            to[i] = Scale(from[i], a);
            to[i + 1] = Scale(from[i + 1], a);
            to[i + 2] = Scale(from[i + 2], a);
            to[i + 3] = (byte)a;
        }
    }

    // c·a/255 rounded to nearest, without a division (exact for all 8-bit c and a).
    private static byte Scale(int c, int a)
    {
        int t = c * a + 128;
        return (byte)((t + (t >> 8)) >> 8);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) entry.Gpu.Dispose();
        _entries.Clear();
    }
}
