/*
 * Checks how the 750 by 1334 design shape is fitted into a window and how points convert between
 * the two. ToScreen removes the bar offset and flips y, ToWindow undoes both, and ToOverlay
 * removes the offset but keeps y pointing down.
 */
using System.Numerics;
using Quillfable.Desktop.Hosting;

namespace Quillfable.Desktop.Tests.Hosting;

public sealed class PlayAreaTests
{
    [Theory]
    [InlineData(750, 1334, 0, 0, 750, 1334)]   // the design itself
    [InlineData(450, 800, 0, 0, 450, 800)]     // the default window
    [InlineData(400, 900, 0, 94, 400, 711)]    // tall: bars above and below
    [InlineData(500, 1300, 0, 205, 500, 889)]  // 1:2.6
    [InlineData(1280, 720, 437, 0, 405, 720)]  // 16:9: bars left and right
    [InlineData(2520, 1080, 956, 0, 607, 1080)] // 21:9
    [InlineData(1920, 1080, 656, 0, 607, 1080)] // full screen
    public void PlayAreaKeepsTheDesignShapeCentredInTheWindow(int w, int h, int x, int y, int width, int height)
    {
        // For 400 by 900 the height is 400 × 1334 / 750 = 711.5, cut to 711, and the bar is (900 -
        // 711) / 2 = 94.5, cut to 94.
        var area = PlayArea.Fit(w, h);
        Assert.Equal(new PlayArea(x, y, width, height, w, h), area);
        // Whole-pixel sizes can't meet the ratio exactly, hence the tolerance.
        Assert.InRange((float)area.Width / area.Height, 750f / 1334 - 0.003f, 750f / 1334 + 0.003f);
    }

    [Fact]
    public void WindowPointsMapToTheEngineScreenAndBack()
    {
        var area = PlayArea.Fit(1280, 720);
        var window = new Vector2(area.X + 100, 200);
        var screen = area.ToScreen(window);
        Assert.Equal(new Vector2(100, area.Height - 200), screen);
        Assert.Equal(window, area.ToWindow(screen));
        Assert.Equal(new Vector2(100, 200), area.ToOverlay(screen));
        Assert.True(area.Contains(window));
        Assert.False(area.Contains(new Vector2(10, 200)));
    }
}
