using System.Numerics;
using Quillfable.Engine.Rendering;

namespace Quillfable.Engine.UI;

/// <summary>
/// Turns texture regions placed in a graphic's own space into draw items. A draw item's matrix maps
/// texel coordinates (row 0 at the bottom, y up) to screen pixels (top-left origin, y down).
/// </summary>
internal static class UiQuads
{
    public static void Add(DrawList list, Texture2D texture, RectInt source, Rect target, Matrix3x2 localToScreen, Color tint)
    {
        if (source.Width <= 0 || source.Height <= 0 || target.Width == 0 || target.Height == 0 || tint.A <= 0) return;
        var texelToLocal =
            Matrix3x2.CreateTranslation(-source.X, -source.Y) *
            Matrix3x2.CreateScale(target.Width / source.Width, target.Height / source.Height) *
            Matrix3x2.CreateTranslation(target.X, target.Y);
        list.Items.Add(new DrawItem(texture, source, texelToLocal * localToScreen, tint));
    }

    /// <summary>
    /// Draws a texture stretched into <paramref name="target"/> keeping its outer
    /// <paramref name="borderTexels"/> at <paramref name="borderLocal"/> units (rounded corners stay round).
    /// </summary>
    public static void AddNineSlice(DrawList list, Texture2D texture, int borderTexels, float borderLocal, Rect target, Matrix3x2 localToScreen, Color tint)
    {
        float border = MathF.Min(borderLocal, MathF.Min(MathF.Abs(target.Width), MathF.Abs(target.Height)) / 2);
        Span<int> sx = [0, borderTexels, texture.Width - borderTexels, texture.Width];
        Span<int> sy = [0, borderTexels, texture.Height - borderTexels, texture.Height];
        Span<float> dx = [target.X, target.X + border, target.XMax - border, target.XMax];
        Span<float> dy = [target.Y, target.Y + border, target.YMax - border, target.YMax];
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var source = new RectInt(sx[col], sy[row], sx[col + 1] - sx[col], sy[row + 1] - sy[row]);
                var cell = new Rect(dx[col], dy[row], dx[col + 1] - dx[col], dy[row + 1] - dy[row]);
                Add(list, texture, source, cell, localToScreen, tint);
            }
        }
    }
}
