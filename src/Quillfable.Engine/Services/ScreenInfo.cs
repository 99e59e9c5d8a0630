namespace Quillfable.Engine.Services;

/// <summary>Screen size in pixels and density, set by the host (the window size on the desktop).</summary>
public sealed class ScreenInfo(int width, int height, float dpi)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public float Dpi { get; set; } = dpi;

    public event Action? Resized;

    public void Resize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (width == Width && height == Height)) return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }
}
