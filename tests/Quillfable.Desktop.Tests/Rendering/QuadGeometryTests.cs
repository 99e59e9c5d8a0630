/*
 * Checks the four corners computed for a draw item, both their screen positions and their texture
 * coordinates. Corners come in a fixed order: bottom-left, bottom-right, top-right, top-left of
 * the source rectangle. Engine texture rows count from the bottom and GPU rows from the top, so v
 * is flipped; screen y grows downwards.
 */
using System.Numerics;
using Quillfable.Desktop.Rendering;
using Quillfable.Engine;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Tests.Rendering;

public sealed class QuadGeometryTests
{
    private static QuadCorner[] Corners(DrawItem item)
    {
        var corners = new QuadCorner[4];
        QuadGeometry.Corners(item, corners);
        return corners;
    }

    /// <summary>
    /// Compares by distance with a small tolerance, since rotations and scales leave rounding
    /// errors that an exact comparison would reject.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void SourceCornersGoThroughTheMatrixAndUvsFlipRows()
    {
        var texture = new Texture2D(8, 4);
        // Texels 2..6 × 1..3 of the texture, mirrored upright onto the screen at (100, 50).
        var item = new DrawItem(texture, new RectInt(2, 1, 4, 2),
            Matrix3x2.CreateScale(10, -10) * Matrix3x2.CreateTranslation(100, 50), Color.White);
        var c = Corners(item);

        // The matrix gives x = 100 + 10 × 2 = 120 and y = 50 − 10 × 1 = 40. The negative y scale
        // puts higher texel rows higher on the screen.
        Near(new Vector2(120, 40), c[0].Screen); // texel (2, 1): bottom-left of the source
        Near(new Vector2(160, 40), c[1].Screen);
        Near(new Vector2(160, 20), c[2].Screen);
        Near(new Vector2(120, 20), c[3].Screen);

        Near(new Vector2(0.25f, 0.75f), c[0].Uv); // engine row 1 from the bottom is GPU v = 3/4
        Near(new Vector2(0.75f, 0.75f), c[1].Uv);
        Near(new Vector2(0.75f, 0.25f), c[2].Uv);
        Near(new Vector2(0.25f, 0.25f), c[3].Uv);
    }

    [Fact]
    public void SkewSurvives()
    {
        var texture = new Texture2D(2, 2);
        // Adds half of y to x, so the corner (2, 2) lands at (3, 2) while the bottom row stays
        // put.
        var skew = new Matrix3x2(1, 0, 0.5f, 1, 0, 0);
        var c = Corners(new DrawItem(texture, new RectInt(0, 0, 2, 2), skew, Color.White));
        Near(new Vector2(0, 0), c[0].Screen);
        Near(new Vector2(2, 0), c[1].Screen);
        Near(new Vector2(3, 2), c[2].Screen);
        Near(new Vector2(1, 2), c[3].Screen);
    }

    [Fact]
    public void ScreenQuadAtPutsTheTopLeftCornerWhereAsked()
    {
        var texture = new Texture2D(10, 6);
        // At scale 2 the 10×6 texture covers 20×12 px. From its top left at (30, 40), the bottom
        // left is at y 52 and the top right at x 50.
        var c = Corners(ScreenQuad.At(texture, 30, 40, 2f, Color.White));
        Near(new Vector2(30, 52), c[0].Screen);
        Near(new Vector2(50, 40), c[2].Screen);
        Near(new Vector2(0, 1), c[0].Uv);
    }

    [Fact]
    public void CenteredQuadTurnsClockwiseOnScreen()
    {
        var texture = new Texture2D(2, 4);
        // A quarter turn: the texture's top edge ends up on the right.
        var c = Corners(ScreenQuad.Centered(texture, 50, 50, Vector2.One, MathF.PI / 2, Color.White));
        // The texture is 4 high, so its top middle starts 2 px above the centre, at (50, 48), and
        // a clockwise quarter turn takes it to (52, 50).
        var topMiddle = (c[2].Screen + c[3].Screen) / 2;
        Near(new Vector2(52, 50), topMiddle);
    }
}
