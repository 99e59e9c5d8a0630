namespace Quillfable.Engine.Rendering;

/// <summary>
/// A CPU pixel buffer of RGBA bytes, row 0 at the bottom (texture coordinates grow upwards). Writes
/// collect a dirty rectangle; <see cref="Apply"/> publishes it, and the host uploads only that part.
/// </summary>
public sealed class Texture2D
{
    private static int _nextId;
    private readonly byte[] _pixels;
    private int _dirtyMinX = int.MaxValue, _dirtyMinY = int.MaxValue, _dirtyMaxX = -1, _dirtyMaxY = -1;

    public Texture2D(int width, int height, string name = "texture")
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
        _pixels = new byte[Width * Height * 4];
        PendingUpload = new RectInt(0, 0, Width, Height);
    }

    public int Id { get; }
    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Bumped by every <see cref="Apply"/>; the host re-uploads <see cref="PendingUpload"/> when it changes.</summary>
    public int Version { get; private set; }

    /// <summary>The region changed by the applies since the host last took it (null when nothing changed).</summary>
    public RectInt? PendingUpload { get; private set; }

    /// <summary>Raw RGBA bytes, row 0 at the bottom. Writers must call <see cref="MarkDirty"/> and <see cref="Apply"/>.</summary>
    public Span<byte> RawPixels => _pixels;

    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= Width || (uint)y >= Height) return Color.Clear;
        int i = (y * Width + x) * 4;
        return new Color(_pixels[i] / 255f, _pixels[i + 1] / 255f, _pixels[i + 2] / 255f, _pixels[i + 3] / 255f);
    }

    public byte GetAlpha(int x, int y) => (uint)x >= Width || (uint)y >= Height ? (byte)0 : _pixels[(y * Width + x) * 4 + 3];

    public void SetPixel(int x, int y, Color c)
    {
        if ((uint)x >= Width || (uint)y >= Height) return;
        uint v = c.ToRgba32();
        int i = (y * Width + x) * 4;
        _pixels[i] = (byte)(v >> 24);
        _pixels[i + 1] = (byte)(v >> 16);
        _pixels[i + 2] = (byte)(v >> 8);
        _pixels[i + 3] = (byte)v;
        MarkDirty(x, y, 1, 1);
    }

    public void MarkDirty(int x, int y, int w, int h)
    {
        _dirtyMinX = Math.Min(_dirtyMinX, Math.Max(0, x));
        _dirtyMinY = Math.Min(_dirtyMinY, Math.Max(0, y));
        _dirtyMaxX = Math.Max(_dirtyMaxX, Math.Min(Width - 1, x + w - 1));
        _dirtyMaxY = Math.Max(_dirtyMaxY, Math.Min(Height - 1, y + h - 1));
    }

    /// <summary>Publishes the writes made since the last apply.</summary>
    public void Apply()
    {
        if (_dirtyMaxX < _dirtyMinX || _dirtyMaxY < _dirtyMinY) return;
        var dirty = new RectInt(_dirtyMinX, _dirtyMinY, _dirtyMaxX - _dirtyMinX + 1, _dirtyMaxY - _dirtyMinY + 1);
        PendingUpload = PendingUpload is { } p ? p.Union(dirty) : dirty;
        _dirtyMinX = _dirtyMinY = int.MaxValue;
        _dirtyMaxX = _dirtyMaxY = -1;
        Version++;
    }

    /// <summary>The host takes the pending region once it has uploaded it.</summary>
    public RectInt? TakePendingUpload()
    {
        var p = PendingUpload;
        PendingUpload = null;
        return p;
    }

    public Texture2D Copy(string? name = null)
    {
        var copy = new Texture2D(Width, Height, name ?? Name + " (copy)");
        _pixels.CopyTo(copy._pixels, 0);
        return copy;
    }
}
