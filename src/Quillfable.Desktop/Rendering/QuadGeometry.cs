using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Desktop.Rendering;

/// <summary>
/// Where a draw item lands: the corners of its source rectangle, in the texture's texel space, go
/// through its full affine matrix (so rotation, mirroring and skew all survive). Texture coordinates
/// are for the GPU copy, whose rows are flipped (v = 0 is the engine's top row).
/// </summary>
public static class QuadGeometry
{
    /// <summary>Fills <paramref name="corners"/> with bottom-left, bottom-right, top-right, top-left (in texel space).</summary>
    public static void Corners(in DrawItem item, Span<QuadCorner> corners)
    {
        var s = item.Source;
        float w = item.Texture.Width, h = item.Texture.Height;
        Corner(item, s.X, s.Y, w, h, out corners[0]);
        Corner(item, s.XMax, s.Y, w, h, out corners[1]);
        Corner(item, s.XMax, s.YMax, w, h, out corners[2]);
        Corner(item, s.X, s.YMax, w, h, out corners[3]);
    }

    private static void Corner(in DrawItem item, float tx, float ty, float w, float h, out QuadCorner corner) =>
        corner = new QuadCorner(Vector2.Transform(new Vector2(tx, ty), item.ToScreen), new Vector2(tx / w, 1f - ty / h));
}
