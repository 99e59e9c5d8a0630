using System.Numerics;

namespace Quillfable.Desktop.Hosting;

/// <summary>
/// The rectangle of the window the game is drawn in: the designed portrait shape, as large as the
/// window allows and centred, with bars of the background colour beside or above and below it. The
/// engine's screen is this rectangle, so nothing depends on the window's shape; pointer positions are
/// mapped through it and clamped to it.
/// </summary>
public readonly record struct PlayArea(int X, int Y, int Width, int Height, int WindowWidth, int WindowHeight)
{
    public const int DesignWidth = 750;
    public const int DesignHeight = 1334;

    /// <summary>The largest rectangle of the design's shape that fits the window, centred in it.</summary>
    public static PlayArea Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width = windowWidth, height = windowHeight;
        // Integer cross-multiplication keeps the choice exact for windows of the design's own shape.
        if ((long)windowWidth * DesignHeight > (long)windowHeight * DesignWidth)
            width = Math.Max(1, (int)Math.Round((double)windowHeight * DesignWidth / DesignHeight));
        else
            height = Math.Max(1, (int)Math.Round((double)windowWidth * DesignHeight / DesignWidth));
        return new PlayArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height, windowWidth, windowHeight);
    }

    /// <summary>
    /// A window point (pixels from the window's top-left, y down) as an engine screen point (pixels
    /// from the play area's bottom-left, y up), clamped to the play area.
    /// </summary>
    public Vector2 ToScreen(Vector2 window)
    {
        float x = Math.Clamp(window.X - X, 0f, Width);
        float y = Math.Clamp(window.Y - Y, 0f, Height);
        return new Vector2(x, Height - y);
    }

    /// <summary>An engine screen point as a window point: the inverse of <see cref="ToScreen"/> inside the area.</summary>
    public Vector2 ToWindow(Vector2 screen) => new(X + screen.X, Y + (Height - screen.Y));

    /// <summary>An engine screen point as a point in the play area's own top-left pixel space (where overlays are drawn).</summary>
    public Vector2 ToOverlay(Vector2 screen) => new(screen.X, Height - screen.Y);

    public bool Contains(Vector2 window) =>
        window.X >= X && window.X < X + Width && window.Y >= Y && window.Y < Y + Height;
}
