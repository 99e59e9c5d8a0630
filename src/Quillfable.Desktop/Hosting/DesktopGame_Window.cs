/*
 * Keeps the back buffer, the play area, the input mapping and the engine's screen at one size when
 * the window is resized or switched to or from full screen, and can write a drawn frame to disk.
 * Both size changes apply their settings under the _resizing flag and end in UpdateEngineScreen,
 * which takes its size from the device's back buffer.
 */
using Microsoft.Xna.Framework.Graphics;
using Quillfable.Engine.Services;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Quillfable.Desktop.Hosting;

/// <summary>Window size, full screen and screenshots.</summary>
public sealed partial class DesktopGame
{
    /// <summary>
    /// True while this class applies a size itself, so a size event raised by ApplyChanges returns
    /// at once instead of applying again.
    /// </summary>
    private bool _resizing;
    /// <summary>
    /// Back buffer size saved on entering full screen and restored on leaving it.
    /// </summary>
    private int _windowedWidth, _windowedHeight;

    private (int Width, int Height) BackBufferSize()
    {
        var p = GraphicsDevice.PresentationParameters;
        return (p.BackBufferWidth, p.BackBufferHeight);
    }

    private void OnClientSizeChanged(object? sender, EventArgs e)
    {
        if (_resizing) return;
        var bounds = Window.ClientBounds;
        // An empty client area has no usable size, so the last good one stays in force.
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        _resizing = true;
        try
        {
            // ApplyChanges runs only for a real difference; the engine's screen is refreshed below
            // either way.
            if (bounds.Width != _graphics.PreferredBackBufferWidth || bounds.Height != _graphics.PreferredBackBufferHeight)
            {
                _graphics.PreferredBackBufferWidth = bounds.Width;
                _graphics.PreferredBackBufferHeight = bounds.Height;
                _graphics.ApplyChanges();
            }
        }
        finally
        {
            _resizing = false;
        }
        UpdateEngineScreen();
    }

    private void ToggleFullScreen()
    {
        _resizing = true;
        try
        {
            if (_graphics.IsFullScreen)
            {
                _graphics.IsFullScreen = false;
                _graphics.PreferredBackBufferWidth = _windowedWidth;
                _graphics.PreferredBackBufferHeight = _windowedHeight;
            }
            else
            {
                (_windowedWidth, _windowedHeight) = BackBufferSize();
                var mode = GraphicsDevice.Adapter.CurrentDisplayMode;
                _graphics.PreferredBackBufferWidth = mode.Width;
                _graphics.PreferredBackBufferHeight = mode.Height;
                // Set after the windowed size was saved above; from here on the back buffer has
                // the display's size.
                _graphics.IsFullScreen = true;
            }
            _graphics.ApplyChanges();
        }
        finally
        {
            _resizing = false;
        }
        UpdateEngineScreen();
    }

    /// <summary>Fits the play area to the window; the engine's screen is the play area.</summary>
    private void UpdateEngineScreen()
    {
        var (width, height) = BackBufferSize();
        _area = PlayArea.Fit(width, height);
        _input.Area = _area;
        // The hand and the session may be absent; the area is kept for them in _area meanwhile.
        if (_hand is not null) _hand.Area = _area;
        _session?.Runtime.Screen.Resize(_area.Width, _area.Height);
    }

    /// <summary>Reads the frame just drawn (before it is presented) and writes it as an opaque PNG.</summary>
    private void SaveBackBuffer(string path)
    {
        var (width, height) = BackBufferSize();
        var pixels = new XnaColor[width * height];
        GraphicsDevice.GetBackBufferData(pixels);
        // Alpha left by blending would make parts of the PNG see-through.
        for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        try
        {
            // A bare name such as "shot.png" gives an empty folder, which CreateDirectory would
            // reject.
            var folder = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            using var texture = new Texture2D(GraphicsDevice, width, height, false, SurfaceFormat.Color);
            texture.SetData(pixels);
            using var file = File.Create(path);
            texture.SaveAsPng(file, width, height);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Screenshot {path} could not be written: {e.Message}");
        }
    }
}
